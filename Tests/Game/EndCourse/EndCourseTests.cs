using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

public class EndCourseTests
{
    // The first bosses are of size 100, 250 and 450, and pay 16 and 18.
    [Scenario]
    [InlineData(100, 0)]
    [InlineData(101, 16)]
    [InlineData(250, 16)]
    [InlineData(449, 34)]
    public void Weaker_bosses_pay_and_the_run_is_won_once(int score, int coins)
    {
        using var game = Proving.Open();
        game.FaceTheBosses(score);

        // Fast enough to touch the next boss before the delayed win of the last cut comes.
        SwordPlayerBehaviour.Instance.DefaultSpeed = SwordPlayerBehaviour.Instance.Speed = 100;
        game.RunUntil(State.WIN);
        game.Run(2);

        Assert.Equal((1, coins, score), (Data.Instance.Level, Data.Instance.Coins, Data.Instance.BestScore));
    }

    // The win screen's veil lets the world through, where a size would read beside the coins won.
    [Scenario]
    public void The_bosses_sizes_show_from_the_camera_change_until_the_run_is_won()
    {
        using var game = Play.Saved();
        game.StartRun();
        game.RunUntil(() => SwordPlayerBehaviour.Instance.End);
        game.Run(0.5);
        Assert.True(game.Sees("Sign") && game.Shows("NEW"));

        game.RunUntil(State.WIN);
        game.Step(2);
        Assert.False(game.Sees("Sign") || game.Shows("NEW"), $"On screen: {string.Join(", ", game.Texts)}.");
    }

    // A long blade stands far above the bosses, through the row in which their numbers hang.
    [Scenario]
    public void A_long_blade_passes_behind_the_bosses_numbers_and_not_through_them()
    {
        using var game = FacingTheBossesWithALongBlade();
        var blade = World.Find<SwordReferenceHelper>()!.m_SkinnedMeshRenderers;
        for (; Play.State != State.WIN; game.Step(4))
        {
            var numbers = World.FindAll<ObstacleBoss>().Select(boss => boss.m_Text).Where(text => text.IsAlive())
                .ToArray();
            var (shown, crossed) = Crossed(game,
                shows => Array.ForEach(blade, renderer => renderer.Enabled = shows),
                shows => Array.ForEach(numbers, number => number.Enabled = shows));
            Assert.True(crossed <= shown / 100, $"The blade shows through {crossed} of {shown} points of the numbers.");
        }
    }

    // The coins of each cut fly to the counter across the score, and on the win those that a video earns.
    [Scenario]
    public void The_coins_that_fly_to_the_counter_leave_the_score_and_the_coins_won_to_be_read()
    {
        using var game = FacingTheBossesWithALongBlade();
        var flying = World.Find<CanvasCoins>()!.Get<Canvas>();
        var scores = World.FindAll<Label>().Where(label => label.SceneObject.Name is "Score" or "Earned").ToArray();
        void Look()
        {
            var (shown, crossed) = Crossed(game,
                shows => flying.Enabled = shows, shows => Array.ForEach(scores, score => score.Enabled = shows));
            Assert.True(crossed <= shown / 100, $"Coins cover {crossed} of {shown} points of the score.");
        }

        for (; Play.State != State.WIN; game.Step(4))
            Look();
        game.Run(1);
        game.TapWhenReady("Multiply");
        game.Run(0.5);
        game.TapWhenReady("RewardButton");
        for (int frame = 0; frame < 2 * game.FramesPerSecond; frame += 2, game.Step(2))
            Look();
    }

    private static int s_Looks;

    private static Play FacingTheBossesWithALongBlade()
    {
        var game = Play.Saved(level: 12);
        game.StartRun();
        for (int slice = 0; slice < 150; slice++)
            Play.Sword.SizeUp();
        game.RunUntil(() => SwordPlayerBehaviour.Instance.End);
        return game;
    }

    // Of the points of the picture at which what is in front shows, how many another thing changes. Each is hidden in
    // turn, and the picture taken again.
    private static (int Shown, int Changed) Crossed(Play game, Action<bool> other, Action<bool> front)
    {
        // Three pictures a look are slow to take: say how far it has come, so that a slow machine is not taken for a
        // hung one.
        if (++s_Looks % 50 == 0)
            Console.WriteLine($"{s_Looks} looks, {World.FindAll<ObstacleBoss>().Count} bosses left");

        var seen = game.Capture();
        other(false);
        var withoutOther = game.Capture();
        front(false);
        var withoutEither = game.Capture();
        other(true);
        front(true);

        const int ACROSS = 180, DOWN = 320;
        var (shown, changed) = (0, 0);
        for (int x = 0; x < ACROSS; x++)
        {
            for (int y = 0; y < DOWN; y++)
            {
                var point = new Vector2((x + 0.5f) / ACROSS, (y + 0.5f) / DOWN);
                var alone = withoutOther.Sample(point).ToVector();
                // The edges of letters, which let a little through, are left out.
                if (Vector4.Distance(alone, withoutEither.Sample(point).ToVector()) < 0.5f)
                    continue;
                shown++;
                changed += Vector4.Distance(alone, seen.Sample(point).ToVector()) > 0.2f ? 1 : 0;
            }
        }

        return (shown, changed);
    }

    [Scenario]
    public void No_angle_slips_past_a_ring_with_the_shortest_sword_and_every_run_is_reported()
    {
        using var game = Play.Saved(level: 12);
        game.Lay(LevelFrame.Level());
        int rings = 0;
        InterfaceManager.Instance.OnMultiplierSliced += (value, _, _) => rings += value is >= 3 and <= 6 ? 1 : 0;
        for (int angle = 0; angle <= 180; angle += 9)
        {
            LevelManager.SetCurrentLevel(13);
            game.Run(0.1);
            game.StartRun(angle);
            game.RunUntil(State.WIN);
            game.Step(2);
        }

        Assert.Equal(3 * 21, rings);
        Assert.Equal(
            ["LEVEL_12_ScoreBeforeMultiplicator_0", "LEVEL_12_ScoreAfterMultiplicator_0", "LEVEL_12_EnemySlayed_0",
                "LEVEL_12_ObstacleCollidedWith_0", "LEVEL_12_CoinCollected0"],
            Journal.EventNames.Where(name => name.StartsWith("LEVEL_")).Take(5));
    }

    [Scenario]
    [InlineData(45)]
    [InlineData(90)]
    public void A_run_that_is_left_among_the_rings_leaves_the_next_level_as_it_should_be(float leftAt)
    {
        using var game = Play.Saved();
        game.Lay(LevelFrame.Level());
        var view = Camera.Main!.Transform.Position;
        var bend = ShaderValues.Global.GetVector(Bend.CURVATURE);
        Assert.Equal(-0.0188f, bend.Y, 5);

        game.StartRun();
        game.RunUntil(() => Play.Sword.Transform.Position.Z > leftAt);
        game.Press(Key.Escape);
        game.Run(0.2);
        game.StartRun();
        game.Run(1.2);

        Near.Equal(view, Camera.Main!.Transform.Position - Play.Sword.Transform.Position, tolerance: 0.05f);
        Assert.Equal(bend, ShaderValues.Global.GetVector(Bend.CURVATURE));
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hands_and_the_upright_tip_are_in_view_at_every_size(bool growing)
    {
        using var game = Proving.Open();
        var blade = SwordPlayerBehaviour.Instance.m_Parent;
        var hands = World.Find<HandColor>()!.FindAllInChildren<MeshRenderer>();
        while (Play.State == State.INGAME)
        {
            if (growing && Clock.Frame % 20 == 0 && !SwordPlayerBehaviour.Instance.End)
                Play.Sword.SizeUp();
            game.Step();
            // The whole of both hands and their sleeves, and not only the grip between them.
            foreach (var box in hands.Select(part => part.Bounds))
            {
                for (int corner = 0; corner < 8; corner++)
                {
                    var seen = Camera.Main!.WorldToViewport(Vector3.Lerp(box.Min, box.Max, Corner(corner)));
                    Assert.True(seen.X is > 0.01f and < 0.99f,
                        $"At size {Play.Sword.Size}, a corner of the hands is at {seen}.");
                }
            }

            // The side view shows a long sword as a shorter one enlarged: its tip is where its own weight puts it.
            foreach (float reach in new[] { 0, SwordModel.LengthAt(Play.Sword.SkinnedMeshRenderers[0].BlendWeight) })
            {
                var seen = Camera.Main!.WorldToViewport(blade.PointToWorld(new(0, 0, -reach)));
                Assert.True(seen is { X: > 0 and < 1, Y: > 0.08f and < 1 },
                    $"At size {Play.Sword.Size}, {reach} is at {seen}.");
            }
        }
    }

    private static Vector3 Corner(int index) => new(index & 1, (index >> 1) & 1, (index >> 2) & 1);

    // Seen from the side, a long blade on hands of their usual size is a pole: the hands grow with it.
    [Scenario]
    public void In_the_side_view_a_long_sword_keeps_the_build_of_a_sword_in_two_hands()
    {
        using var game = Play.Saved(level: 8);
        new Bot(game).PlayRun(() =>
        {
            if (!SwordPlayerBehaviour.Instance.End)
                Play.Sword.SizeUp();
        });
        game.Run(1);

        var skin = SwordPlayerBehaviour.Instance.m_Parent;
        var hands = skin.Parent!.Children.ToArray().First(child => child.SceneObject.Name == "Hands");
        float length = SwordModel.LengthAt(Play.Sword.SkinnedMeshRenderers[0].BlendWeight) * skin.Scale.Z;
        Assert.True(Play.Sword.Size > 600 && length / hands.Scale.X < 6,
            $"At size {Play.Sword.Size}, the blade is {length / hands.Scale.X} hands long.");
    }

    // The panels' figures share one picture, of no more rows than they use: each value's place holds ink, centred
    // in a square cell of its own, and every row of the picture holds a figure.
    [Fact]
    public void Each_panel_value_has_a_square_cell_of_its_own_and_no_row_of_the_picture_is_unused()
    {
        var panels = MultiplierRing.Template.Build().FindAllInChildren<MultiplicatorBehaviour>(includeInactive: true);
        var face = panels[0].FindInChildren<MeshRenderer>(includeInactive: true)!.Material!;
        var numbers = face.Texture!;
        var cell = face.TextureScale * numbers.Size;
        Assert.Equal(cell.X, cell.Y);

        var pixels = numbers.Pixels;
        var inkedRows = new bool[numbers.Height];
        var offsets = panels[0].m_Offset;
        Assert.Equal(9, offsets.Length);
        foreach (var offset in offsets)
        {
            var (left, bottom) = ((int)MathF.Round(offset.X * numbers.Width), (int)MathF.Round(offset.Y * numbers.Height));
            var (inked, middle) = (0, Vector2.Zero);
            for (int y = bottom; y < bottom + (int)cell.Y; y++)
            {
                for (int x = left; x < left + (int)cell.X; x++)
                {
                    if (pixels[y * numbers.Width + x].A > 128)
                        (inked, middle, inkedRows[y]) = (inked + 1, middle + new Vector2(x, y), true);
                }
            }

            Assert.True(inked > 0, $"No figure at {offset}.");
            Near.Equal(new Vector2(left, bottom) + cell / 2, middle / inked, tolerance: cell.X / 6);
        }

        for (int row = 0; row < numbers.Height; row += (int)cell.Y)
            Assert.Contains(true, inkedRows.AsSpan(row, (int)cell.Y).ToArray());
    }
}
