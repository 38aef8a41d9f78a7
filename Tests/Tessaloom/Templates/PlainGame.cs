/*
 * Builds the managers that the template tests put on a stage and reaches them again through their
 * Instance properties, so Game and Keeper serve only once a stage holds the result of Managers.
 */
using Tessaloom.Haptics;
using Tessaloom.Templates.Core;
using Tessaloom.Templates.Runner;

namespace Tests.Framework.Templates;

/// <summary>The least game that the template can carry, on the real game's record.</summary>
internal static class PlainGame
{
    public static BaseGameManager_Runner Game => (BaseGameManager_Runner)BaseGameManager.Instance;

    public static BaseDataManager_Runner Keeper => BaseDataManager_Runner.Instance;

    public static SceneObject Managers() =>
        new("Managers", new HapticsManager(), new RecordKeeper(), new Flow(), new ControlsManager());

    private sealed class Flow : BaseGameManager_Runner;

    private sealed class RecordKeeper : BaseDataManager_Runner
    {
        /// <summary>
        /// The type named here decides which record Keeper works on.
        /// </summary>
        protected override void LoadData() => Save.Load<brinkwell.VNT.Data>();
    }
}
