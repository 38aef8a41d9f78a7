namespace brinkwell.VNT.Content;

/// <summary>
/// In the menu, raises the camera and steps it back as far as a grown sword needs to stand in its place: its tip below
/// the best score and the title, its hands above the hint. The run takes the camera back in as it starts.
/// </summary>
internal sealed class MenuFraming(Camera camera) : Component
{
    /// <summary>The highest that the tip may stand, from -1 at the bottom of the screen to 1 at the top.</summary>
    public const float HIGHEST_TIP = 0.24f;

    /// <summary>The lowest that the hands may stand.</summary>
    public const float LOWEST_HANDS = -0.4f;

    private const float EASING_PER_SECOND = 6;

    private Vector2 m_Offset;

    protected override void OnLateFrame()
    {
        var wanted = GameManager.Instance.CurrentState == State.MENU ? Needed() : Vector2.Zero;
        m_Offset = wanted.Y >= m_Offset.Y
            ? wanted
            : Vector2.Lerp(m_Offset, wanted, Scalar.Saturate(EASING_PER_SECOND * Clock.Delta));
        var eye = camera.Transform;
        Transform.LocalPosition = eye.Up * m_Offset.X - eye.Forward * m_Offset.Y;
    }

    /// <summary>How far up and how far back the camera must go, along its view, for the sword to fit.</summary>
    // A point at a height y and a depth z in the view stands at y / (z t) on the screen; going up by a and back by d
    // makes that (y - a) / ((z + d) t). The least d that lets some a meet both bounds, then the least such a.
    private Vector2 Needed()
    {
        if (SwordPlayerBehaviour.Instance is not { } runner)
            return Vector2.Zero;

        var eye = camera.Transform;
        var unframed = eye.Position - (eye.Up * m_Offset.X) + (eye.Forward * m_Offset.Y);
        var tip = runner.m_Parent.PointToWorld(new(0, 0, -SwordModel.LengthAt(runner.Sword.Size)));
        var (tipHeight, tipDepth) = InView(tip);
        var (handsHeight, handsDepth) = InView(runner.m_Parent.Position);
        float t = MathF.Tan(camera.FieldOfView / 2 * Scalar.RADIANS_PER_DEGREE);

        float back = MathF.Max(0, ((tipHeight - handsHeight) / t - HIGHEST_TIP * tipDepth + LOWEST_HANDS * handsDepth)
            / (HIGHEST_TIP - LOWEST_HANDS));
        float up = MathF.Max(0, tipHeight - HIGHEST_TIP * t * (tipDepth + back));
        return new(up, back);

        (float Height, float Depth) InView(Vector3 point) =>
            (Vector3.Dot(point - unframed, eye.Up), Vector3.Dot(point - unframed, eye.Forward));
    }
}
