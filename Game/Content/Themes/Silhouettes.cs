using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>Flat cut-outs for the horizon. They face -z, and all but the disc and the star stand on y = 0.</summary>
internal static class Silhouettes
{
    public static MeshBuilder Disc(float radius) =>
        Cutout([.. Turn(24, 0, 345).Select(p => (p.X * radius, p.Y * radius))]);

    public static MeshBuilder Mound(float halfWidth, float height) =>
        Cutout([.. Turn(11, 0, 180).Select(p => (p.X * halfWidth, p.Y * height))]);

    public static MeshBuilder Star(float radius) =>
        Cutout([.. Turn(8, 0, 315).Select((p, i) => p * (i % 2 == 0 ? radius : radius / 3.5f))
            .Select(p => (p.X, p.Y))]);

    private static IEnumerable<Vector2> Turn(int points, float from, float to) =>
        Enumerable.Range(0, points).Select(i => Vector2.UnitX.Rotate(float.Lerp(from, to, i / (points - 1f))));
}
