using Tessaloom.Cheats;

namespace brinkwell.VNT.Content;

/// <summary>Marks what a capture of the screen leaves out.</summary>
internal static class CaptureMarks
{
    /// <summary>
    /// Lets the cheat menu hide an element. It gets a canvas of its own to switch off, so that it keeps running and its
    /// screen stays free to show and hide it.
    /// </summary>
    public static SceneObject HiddenInCaptures(this SceneObject element)
    {
        element.Add(new Canvas());
        element.Add(new HideEntityCheat { m_HideCanvas = true }).CheckComponent();
        return element;
    }
}
