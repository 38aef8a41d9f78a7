namespace Engine.Tweens;

/// <summary>The tweens of a transform, which is also their target. Angles are Euler degrees.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> MoveTo(Vector3 position, float seconds) =>
            Tween.Value(transform, () => transform.Position, value => transform.Position = value, position, seconds);

        public ValueTween<Vector3> MoveLocalTo(Vector3 position, float seconds) => Tween.Value(
            transform, () => transform.LocalPosition, value => transform.LocalPosition = value, position, seconds);

        /// <summary>Moves one world coordinate and leaves the others free.</summary>
        public ValueTween<float> MoveXTo(float x, float seconds) => Tween.Value(
            transform,
            () => transform.Position.X,
            value => transform.Position = transform.Position with { X = value },
            x,
            seconds);

        public ValueTween<float> MoveLocalYTo(float y, float seconds) => MoveLocalAxis(transform, 1, y, seconds);

        public ValueTween<float> MoveLocalZTo(float z, float seconds) => MoveLocalAxis(transform, 2, z, seconds);

        public Tween MoveAlong(TweenPath path, float seconds) =>
            Tween.Along(transform, () => transform.Position, value => transform.Position = value, path, seconds);

        public Tween MoveLocalAlong(TweenPath path, float seconds) => Tween.Along(
            transform, () => transform.LocalPosition, value => transform.LocalPosition = value, path, seconds);

        /// <summary>Turns to a world rotation by the shortest way.</summary>
        public ValueTween<Quaternion> TurnTo(Vector3 angles, float seconds) => Tween.Value(
            transform,
            () => transform.Rotation,
            value => transform.Rotation = value,
            Quaternion.FromEuler(angles),
            seconds);

        /// <summary>Turns to a local rotation by the shortest way.</summary>
        public ValueTween<Quaternion> TurnLocalTo(Vector3 angles, float seconds) => Tween.Value(
            transform,
            () => transform.LocalRotation,
            value => transform.LocalRotation = value,
            Quaternion.FromEuler(angles),
            seconds);

        /// <summary>
        /// Counts the world angles, read in 0..360, all the way to the given ones: 720 is two full turns.
        /// </summary>
        public ValueTween<Vector3> SpinTo(Vector3 angles, float seconds) =>
            Tween.Value(transform, () => transform.Euler, value => transform.Euler = value, angles, seconds);

        /// <summary>Adds a turn of any size about the world's axes, on top of whatever else turns the object.</summary>
        public Tween TurnBy(Vector3 angles, float seconds) =>
            Tween.Additive(transform, new Turn(transform, angles, local: false).Step, seconds);

        /// <summary>
        /// Adds a turn of any size about the parent's axes, on top of whatever else turns the object.
        /// </summary>
        public Tween TurnLocalBy(Vector3 angles, float seconds) =>
            Tween.Additive(transform, new Turn(transform, angles, local: true).Step, seconds);

        public ValueTween<Vector3> ScaleTo(Vector3 scale, float seconds) =>
            Tween.Value(transform, () => transform.LocalScale, value => transform.LocalScale = value, scale, seconds);

        public ValueTween<Vector3> ScaleTo(float scale, float seconds) =>
            transform.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Adds a random trembling to the local position that dies down to nothing.</summary>
        /// <param name="scatter">The degrees by which a swing may stray from going straight back.</param>
        public Tween Jolt(float strength, float seconds, float swingsPerSecond = 10, float scatter = 90) =>
            Wobble.Shake(strength, seconds, swingsPerSecond, scatter)
                .Play(transform, change => transform.LocalPosition += change, seconds);

        /// <summary>Adds a random trembling to the scale that dies down to nothing.</summary>
        public Tween JoltScale(float strength, float seconds, float swingsPerSecond = 10, float scatter = 90) =>
            Wobble.Shake(strength, seconds, swingsPerSecond, scatter)
                .Play(transform, change => transform.LocalScale += change, seconds);

        /// <summary>Knocks the scale out by <paramref name="reach"/> and lets it spring back.</summary>
        /// <param name="rebound">How far, from 0 to 1, it swings past its rest on the way back.</param>
        public Tween PunchScale(Vector3 reach, float seconds, float swingsPerSecond = 10, float rebound = 1) =>
            Wobble.Punch(reach, seconds, swingsPerSecond, rebound)
                .Play(transform, change => transform.LocalScale += change, seconds);
    }

    private static ValueTween<float> MoveLocalAxis(Transform transform, int axis, float to, float seconds) =>
        Tween.Value(
            transform,
            () => transform.LocalPosition[axis],
            value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value),
            to,
            seconds);

    /// <summary>
    /// A turn by Euler angles, added a share at a time. Each step starts where the last ended, so the rotation of the
    /// last share is kept: working a rotation out of angles is most of what a turning tween costs.
    /// </summary>
    private sealed class Turn(Transform transform, Vector3 angles, bool local)
    {
        private float m_Share = float.NaN;
        private Quaternion m_Rotation;

        /// <summary>Adds the part of the turn between two shares of it, from 0 to 1.</summary>
        public void Step(float before, float after)
        {
            var from = At(before);
            var step = At(after) * Quaternion.Conjugate(from);
            if (local)
                transform.LocalRotation = Quaternion.Normalize(step * transform.LocalRotation);
            else
                transform.Rotation = Quaternion.Normalize(step * transform.Rotation);
        }

        private Quaternion At(float share)
        {
            if (share != m_Share)
                (m_Share, m_Rotation) = (share, Quaternion.FromEuler(angles * share));
            return m_Rotation;
        }
    }
}
