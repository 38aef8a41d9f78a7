using brinkwell.VNT.Content;
using Engine.Rendering;

namespace Tests.Gameplay;

public class EnemyModelTests
{
    // Each enemy's model is made once, whole and in halves, and every enemy built after shares those meshes, even
    // once the shape that they came from is let go.
    [Fact]
    public void Every_enemy_built_again_shares_the_whole_and_the_halves_that_were_made_first()
    {
        Template[] kinds =
        [
            Enemies.Cube, Enemies.Slim, Enemies.DragonHead, Enemies.DragonBody, Enemies.DragonTail, Enemies.Coin,
            Enemies.CoinDragonHead, Enemies.CoinDragonTail, Enemies.Speed, Enemies.SpeedDouble,
        ];
        foreach (var kind in kinds)
        {
            var first = Meshes(kind);
            Assert.Equal(3, first.Distinct().Count());
            Assert.All(first, mesh => Assert.True(mesh.Bounds.Size.X > 0));
            Assert.Equal(first, Meshes(kind));
        }
    }

    private static Mesh[] Meshes(Template kind) =>
    [
        .. kind.Build().FindAllInChildren<MeshRenderer>(includeInactive: true)
            .Select(renderer => renderer.Mesh).OfType<Mesh>(),
    ];
}
