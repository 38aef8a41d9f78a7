using Demos;
using Engine.Rendering;
using Engine.UI;

namespace Tests.DemoTests;

public class MascotTests
{
    // Every view of a turning preview: the outline runs right round the hand that is nearer the camera, whether the
    // hand stands out beside the body or in front of it.
    [Scenario]
    public void TheNearerHandIsOutlinedAllRoundAtEveryTurn()
    {
        var mesh = Mascot.Body(Palette.Orange).ToMesh();

        // The right hand: the vertices well outside the body, which is 0.72 round.
        var mascot = Mascot.Toy("Mascot", mesh);
        using var stage = Stage.With(Studio.Camera(new(0, 0.9f, 0), distance: 7, pitch: 0), mascot);
        var right = mesh.Positions.ToArray().Where(point => point.X > 0.8f).ToArray();
        var centre = right.Aggregate(Vector3.Zero, (sum, point) => sum + point) / right.Length;
        float radius = right.Max(point => Vector3.Distance(point, centre));
        Vector3[] centres = [centre, centre with { X = -centre.X }];

        for (int angle = 0; angle < 360; angle += 30)
        {
            mascot.Transform.LocalRotation = Quaternion.FromEuler(0, angle, 0);
            var picture = stage.Capture();
            var eye = Camera.Main!.Transform.Position;
            var hand = centres.Select(mascot.Transform.PointToWorld).MinBy(centre => Vector3.Distance(centre, eye));
            var middle = Camera.Main.WorldToScreen(hand).WithoutZ();
            float reach = Vector2.Distance(
                middle, Camera.Main.WorldToScreen(hand + Camera.Main.Transform.Right * radius).WithoutZ());
            var open = Enumerable.Range(0, 16).Select(step => step * MathF.Tau / 16)
                .Where(turn => !Enumerable.Range(0, (int)reach).Any(further => IsInk(picture,
                    middle + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * (0.6f * reach + further))))
                .ToList();
            Assert.True(open.Count == 0, $"at {angle} degrees, no ink {string.Join(", ", open)} radians round the hand");
        }
    }

    private static bool IsInk(Texture picture, Vector2 place) =>
        picture.Sample(place / Screen.Size) is var color && color.R + color.G + color.B < 0.9f;
}
