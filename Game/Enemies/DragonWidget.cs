namespace brinkwell.VNT;

/// <summary>Rocks a row of objects from one side to the other for ever, each a little after the one before.</summary>
public sealed class DragonWidget : Component
{
    public Transform[] m_CubesToRotate = [];
    public float m_DelayStartBetweenCubes = 0.05f;
    public Curve m_CurveRotate = Curve.Eased(0, 1);
    public Vector3 m_RotateValue = new(0, 0, 65);
    public float m_RotateDuration = 3;

    // Every tween is made here, once: a swing that made the next as it finished would allocate all the while.
    protected override void OnFirstFrame()
    {
        for (int i = 0; i < m_CubesToRotate.Length; i++)
        {
            var cube = m_CubesToRotate[i];
            float delay = m_DelayStartBetweenCubes * i;
            Rock(cube, m_RotateValue).Delayed(delay);
            new Timeline(cube).Then(Rock(cube, -m_RotateValue)).Then(Rock(cube, m_RotateValue))
                .Delayed(delay + m_RotateDuration).Repeated(Tween.FOREVER);
        }
    }

    private Tween Rock(Transform cube, Vector3 angles) =>
        cube.TurnLocalTo(angles, m_RotateDuration).Eased(m_CurveRotate);
}
