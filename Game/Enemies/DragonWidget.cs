namespace brinkwell.VNT;

/// <summary>Rocks a row of objects from one side to the other for ever, each a little after the one before.</summary>
public sealed class DragonWidget : Component
{
    public Transform[] m_CubesToRotate = [];
    public float m_DelayStartBetweenCubes = 0.05f;
    public Curve m_CurveRotate = Curve.Eased(0, 1);
    public Vector3 m_RotateValue = new(0, 0, 65);
    public float m_RotateDuration = 3;

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < m_CubesToRotate.Length; i++)
            LetsTweenThat(m_CubesToRotate[i], m_DelayStartBetweenCubes * i);
    }

    private void LetsTweenThat(Transform cube, float delay) =>
        Rock(cube, m_RotateValue).Delayed(delay).WhenFinished(() => LetsTweenThatReverse(cube));

    private void LetsTweenThatReverse(Transform cube) =>
        Rock(cube, -m_RotateValue).WhenFinished(() => LetsTweenThat(cube, 0));

    private Tween Rock(Transform cube, Vector3 angles) =>
        cube.TurnLocalTo(angles, m_RotateDuration).Eased(m_CurveRotate);
}
