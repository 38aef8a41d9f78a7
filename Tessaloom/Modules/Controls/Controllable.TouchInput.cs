/*
 * Holds the state from which taps and swipes are judged: where and when a finger went down, where
 * it is now, and whether a swipe was spent. Initialize opens a press, Move follows it and Release
 * closes it. The record outlives the release, so the next press of the same id can start it
 * afresh.
 */
namespace Tessaloom.Controls;

public abstract partial class Controllable
{
    /// <summary>What is remembered of one finger, from its press on.</summary>
    protected sealed class TouchInput(int id)
    {
        public int Id => id;
        public Vector2 InitialPosition { get; private set; }
        public float InitialTimestamp { get; private set; }
        public Vector2 Position { get; private set; }
        public float Timestamp { get; private set; }
        public bool InputUsedSwipe { get; private set; }
        public bool PressOnUI { get; private set; }
        public bool Free { get; private set; } = true;

        public Vector2 CmPosition => ControlManager.GetCmPosition(Position);

        public void Initialize(Vector2 position, float timestamp, bool pressOnUI)
        {
            (InitialPosition, InitialTimestamp, PressOnUI) = (position, timestamp, pressOnUI);
            // Clearing the swipe mark lets a reused record swipe again on its new press.
            Free = InputUsedSwipe = false;
            Move(position, timestamp);
        }

        public void Move(Vector2 position, float timestamp) => (Position, Timestamp) = (position, timestamp);

        public void UseSwipe() => InputUsedSwipe = true;

        /// <summary>
        /// Only the flag changes; the positions and times stay readable until the next Initialize.
        /// </summary>
        public void Release() => Free = true;

        public override string ToString() => Free
            ? $"[{Id}] FREE"
            : $"[{Id}] IPos={Format(InitialPosition)} | Pos={Format(Position)} | ITS={InitialTimestamp:0.0} | "
                + $"TS={Timestamp:0.0} {(PressOnUI ? "| PressOnUI" : "")}";

        private static string Format(Vector2 position) => $"{position.X:0.0},{position.Y:0.0}";
    }
}
