using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Controls;

namespace Tessaloom.DrawLine;

/// <summary>
/// Lets a finger draw lines in the plane z = 0, before an orthographic camera. Each line is a child of this object.
/// </summary>
public sealed class DrawLine : Component, IControllable
{
    private const int NO_FINGER = -1;
    private const float POINT_SPACING = 0.1f;

    /// <summary>Does the line renderer need to use edge collider 2D</summary>
    public bool m_Use2DCollider;

    /// <summary>Erase drawing before creating a new drawing</summary>
    public bool m_EraseOnNewDraw;

    /// <summary>Erase drawing on release</summary>
    public bool m_EraseOnRelease;

    /// <summary>Is this the only control in the game</summary>
    public bool m_StandaloneControls = true;

    /// <summary>Allow press only a certain screen region</summary>
    public RectTransform? m_ScreenRegion;

    /// <summary>An object with a line renderer and, if lines are to be solid, an edge collider.</summary>
    public required Template m_LineTemplate;

    /// <summary>If null, the material is black by default</summary>
    public Material? m_Material;

    /// <summary>If null, uses main camera by default</summary>
    public Camera? m_Camera;

    private readonly List<Vector2> m_FingerPositions = [];
    private SceneObject? m_CurrentLine;
    private LineRenderer m_LineRenderer = null!;
    private EdgeCollider2D? m_EdgeCollider;
    private int m_InputID = NO_FINGER;

    public void StartControls() => ControlManager.Instance.AddControllable(this);

    public void StopControls() => ControlManager.Instance.RemoveControllable(this);

    public SceneObject? GetCurrentLine() => m_CurrentLine;

    /// <summary>Sets the material of the lines that are drawn from now on.</summary>
    public void SetMaterial(Material? material) => m_Material = material;

    /// <summary>Destroys every child, line or not, at the end of the frame.</summary>
    public void Clear()
    {
        foreach (var child in Transform.Children)
            child.SceneObject.Destroy();
    }

    public void ResetInputs() => m_InputID = NO_FINGER;

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        if (m_InputID != NO_FINGER || !IsInputAllowed(position))
            return;

        m_InputID = inputId;
        if (m_EraseOnNewDraw)
            Clear();
        CreateLine(position);
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
        // The line may have been cleared away from under the finger.
        if (inputId != m_InputID || !IsInputAllowed(position) || !m_CurrentLine.IsAlive())
            return;

        var point = ToWorld(position);
        if (Vector2.Distance(point, m_FingerPositions[^1]) > POINT_SPACING)
            UpdateLine(point);
    }

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp)
    {
    }

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        if (inputId != m_InputID)
            return;

        m_InputID = NO_FINGER;
        if (m_EraseOnRelease)
            Clear();
    }

    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp)
    {
    }

    protected override void OnCreate() => m_Camera ??= Camera.Main;

    protected override void OnFirstFrame()
    {
        // The camera may have been created after this.
        m_Camera ??= Camera.Main;
        if (m_StandaloneControls)
            StartControls();
    }

    protected override void OnFrame()
    {
        if (m_StandaloneControls)
            ControlManager.Instance.ManualUpdate();
    }

    // A pen that was never registered, or was let go of already, has nothing to leave.
    protected override void OnDestroyed()
    {
        if (ControlManager.Instance.IsRegistered(this))
            StopControls();
    }

    private bool IsInputAllowed(Vector2 position) => m_ScreenRegion?.ContainsScreenPoint(position) ?? true;

    private Vector2 ToWorld(Vector2 position) => m_Camera!.ScreenToWorld(position.WithZ()).WithoutZ();

    private void CreateLine(Vector2 position)
    {
        m_CurrentLine = m_LineTemplate.Spawn(Vector3.Zero, Quaternion.Identity, Transform);
        m_LineRenderer = m_CurrentLine.Get<LineRenderer>();
        m_EdgeCollider = m_Use2DCollider ? m_CurrentLine.Get<EdgeCollider2D>() : null;
        if (m_Material is not null)
            m_LineRenderer.Material = m_Material;

        m_FingerPositions.Clear();
        m_LineRenderer.Points.Clear();
        var point = ToWorld(position);
        UpdateLine(point);
        UpdateLine(point);
    }

    private void UpdateLine(Vector2 point)
    {
        m_FingerPositions.Add(point);
        m_LineRenderer.Points.Add(point.WithZ());
        m_EdgeCollider?.Points = m_FingerPositions;
    }
}
