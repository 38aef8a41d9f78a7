namespace Tessaloom.JellyPhysics;

/// <summary>A vertex of a jelly: a damped spring in the mesh's own frame. Each change is for one frame.</summary>
public sealed class JellyVertex(int index, Vector3 restPosition, Vector3 position, Vector3 velocity)
{
    public readonly int verticeIndex = index;
    public readonly Vector3 initialVertexPosition = restPosition;
    public Vector3 currentVertexPosition = position;
    public Vector3 currentVelocity = velocity;

    public Vector3 GetCurrentDisplacement() => currentVertexPosition - initialVertexPosition;

    public Vector3 GetCurrentVelocity() => currentVelocity;

    public Vector3 GetCurrentVertexPosition() => currentVertexPosition;

    public void SetCurrentVertexPosition(Vector3 newVertexPosition) => currentVertexPosition = newVertexPosition;

    /// <summary>Pulls it towards its rest.</summary>
    public void UpdateVelocity(float bounceSpeed) =>
        currentVelocity -= GetCurrentDisplacement() * (bounceSpeed * Clock.Delta);

    /// <summary>Damps its motion.</summary>
    public void Settle(float stiffness) => currentVelocity *= 1 - stiffness * Clock.Delta;

    /// <summary>Pushes it away from a point of the world, the less the further off that is.</summary>
    public void ApplyPressureToVertex(Transform transformObject, Vector3 positionObject, float pressure) =>
        PushFrom(transformObject.PointToLocal(positionObject), pressure);

    internal void PushFrom(Vector3 localPoint, float pressure)
    {
        var away = currentVertexPosition - localPoint;
        currentVelocity += away.Normalized() * (pressure / (1 + away.LengthSquared()) * Clock.Delta);
    }
}
