/*
 * Checks how levels are generated from a seed, how bricks are chained end to end, and how the
 * brick data is cleaned when a builder starts. NewBuilder supplies a fixed set of bricks and three
 * layouts whose slots carry only a brick type. CreateLevel fills the slots, and Describe turns the
 * result into one line of text to compare with the expected one. The placing test works on a
 * LevelBrickPlacer directly, without a builder.
 */
using Tessaloom.LevelBuilder;
using static Tessaloom.LevelBuilder.LevelBrickRandomizer;
using static Tests.Framework.LevelBuilder.Bricks;

namespace Tests.Framework.LevelBuilder;

public class LevelBuilderTests
{
    // Worked out from the generator's formula by a separate program. Seeds 15 and 2 lie among the hand-made levels; in
    // the last two cases a draw returns its upper bound, first for a brick and then for a randomizer's pick.
    [Scenario]
    [InlineData(16u, 16u, "Level_0_Seed:16: Start A Pick0001 B Swap012 Pick0100")]
    [InlineData(17u, 17u, "Level_1_Seed:17: C Pick0001 Swap120 A")]
    [InlineData(18u, 18u, "Level_2_Seed:18: Swap012 Swap120 C C C")]
    [InlineData(19u, 19u, "Level_0_Seed:19: Start A Pick0010 B Pick1000 Swap120")]
    [InlineData(1000u, 1000u, "Level_0_Seed:1000: Start C Pick0010 C Swap012 Pick0001")]
    [InlineData(15u, 15u, "Level_2_Seed:15: Pick0100 Swap120 B C C")]
    [InlineData(2u, 2u, "Level_1_Seed:2: B Swap012 Pick1000 A")]
    [InlineData(20u, 7u, "Level_1_Seed:7: C Swap120 Swap120 B")]
    [InlineData(17u, 0u, "Level_1_Seed:0: A Pick1000 Pick1000 A")]
    [InlineData(17u, 463673248u, "Level_1_Seed:463673248: C Swap012 Pick0001 C")]
    [InlineData(18u, 2543452865u, "Level_2_Seed:2543452865: Pick0001 Pick0100 B A C")]
    public void ASeedGivesItsOwnLevelOnEveryBuild(uint seed, uint generatorSeed, string expected)
    {
        var builder = NewBuilder();
        // Entries are matched against the requested seed and the first match wins, so neither the
        // -1 entry nor the later duplicate with 6 may take effect. In the rows above, the layout
        // follows the requested seed and the name shows the overriding one: 20 gives (20 + 2) % 3
        // = 1, hence Level_1, yet the name ends in Seed:7.
        if (generatorSeed != seed)
            builder.m_SeedOverrider = [new(-1, 5), new((int)seed, generatorSeed), new((int)seed, 6)];
        using var stage = Stage.With(new SceneObject("Builder", builder));

        Assert.Equal(expected, Describe(builder.CreateLevel(seed, null)));
        // Another level is built in between, so the repeat must start its generator afresh and not
        // carry on from leftover state.
        builder.CreateLevel(99, null);
        Assert.Equal(expected, Describe(builder.CreateLevel(seed, null)));
    }

    [Scenario]
    public void ALevelIsBuiltUnderItsParentAndOnlyTheLatestIsDestroyed()
    {
        var (builder, parent) = (NewBuilder(), new SceneObject("Levels").At(1, 0, 0));
        using var stage = Stage.With(new SceneObject("Builder", builder), parent);
        // Nothing has been built yet, and the call has to do nothing without failing.
        builder.DestroyLevel();

        var (first, second) = (builder.CreateLevel(16, parent.Transform), builder.CreateLevel(17, parent.Transform));
        builder.DestroyLevel();
        // The second call finds no current level and must not fall back to the first one, whose
        // bricks are counted below.
        builder.DestroyLevel();

        Assert.True(second.IsDestroyed);
        // Level_0 lists seven slots, but type 9 has no bricks, so six remain. They start at the
        // parent's x = 1 and follow each other every ten units.
        Assert.Equal(
            Enumerable.Range(0, 6).Select(i => new Vector3(1, 0, i * 10)),
            first.FindAllInChildren<LevelBrick>().Select(brick => brick.Transform.Position));
    }

    [Scenario]
    public void BricksChainRoundCornersAndEditsWaitForTheNextPlacing()
    {
        var (start, corner, last, extra) = (Brick("Start", 1), Brick("Corner", 1), Brick("Last", 1), Brick("Extra", 1));
        corner.Get<LevelBrick>().SetEndBrickRotation(Quaternion.FromEuler(0, 90, 0));
        var level = new SceneObject(
            "Level", new LevelBrickPlacer().As(out var placer), start, corner, Brick("Off", 1).Inactive(), last);
        using var stage = Stage.With(level.At(0, 2, 0), extra);
        placer.GetLevelBricksInChildren();
        placer.PlaceBricks();
        // Start ends at (0, 2, 10) and Corner at (0, 2, 20), turned to face +x, so Last runs from
        // there to (10, 2, 20). Had the inactive brick been placed, Last would lie further along.
        Near.Equal(new(10, 2, 20), last.Get<LevelBrick>().EndBrickTransform.Position);

        // Extra is not in the list, so this call and the next each log the error and change
        // nothing; Extra survives although destroyOldLevelBrick is true.
        placer.RemoveBrick(extra.Get<LevelBrick>());
        placer.ReplaceBrick(extra.Get<LevelBrick>(), last.Get<LevelBrick>(), destroyOldLevelBrick: true);
        LogWatch.ExpectError(
            "[LevelBuilder] The given level brick Extra not exist in the current list of m_LevelBricks", 2);
        // The list goes from Start, Corner, Last to Extra, Corner, Last, then Extra, Last, and
        // finally Corner, Extra, Last.
        placer.ReplaceBrick(start.Get<LevelBrick>(), extra.Get<LevelBrick>(), destroyOldLevelBrick: true);
        placer.RemoveBrick(corner.Get<LevelBrick>());
        placer.InsertLevelBrickAtIndex(corner.Get<LevelBrick>(), 0);
        stage.Step();
        // Last still stands where the first placing left it, since edits change the list and move
        // nothing.
        Near.Equal(new(0, 2, 20), last.Transform.Position);

        placer.PlaceBricks();
        // Corner now ends at (0, 2, 10) facing +x, and Extra fills the ten units up to x = 10,
        // where Last begins.
        Near.Equal(new(10, 2, 10), last.Transform.Position);
        Assert.Equal((true, false), (start.IsDestroyed, extra.IsDestroyed));
    }

    [Scenario]
    public void CleaningDropsWhatCannotBeDrawnAndMovesStraysToTheEndOfTheirType()
    {
        var (twice, stray, homeless, excluded) =
            (Plain("Twice", 1), Plain("Stray", 1), Plain("Homeless", 4), Plain("Excluded", 3));
        excluded.Prototype.m_IncludeInProceduralGeneration = false;
        var data = new BricksData();
        // Filled by hand to get what importing would not produce: bricks filed under the wrong
        // type, a null and a duplicate.
        data.LevelBrickTypeLevelBricks.Add(2, [stray, twice, homeless]);
        data.LevelBrickTypeLevelBricks.Add(1, [twice, null!, twice]);
        data.ImportLevelBricks([excluded, twice]);
        // Stray is of type 1 but filed under type 2, and does not count as imported until it has
        // been moved.
        Assert.False(data.IsLevelBrickAlreadyImported(stray));

        using var stage = Stage.With(new SceneObject("Builder", new SubstitutionLevelBuilder { m_BricksData = data }));

        // Type 2 is left empty once its bricks have moved, and type 3 held only the excluded
        // brick, so both keys go. Type 4 is created for Homeless.
        Assert.Equal([1, 4], data.LevelBrickTypeLevelBricks.Keys.Order());
        // The null goes and the duplicate stays. Twice, coming from type 2 and from the import, is
        // not added again because the list already has it; Stray goes to the end.
        Assert.Equal([twice, twice, stray], data.LevelBrickTypeLevelBricks[1]);
        Assert.True(data.IsLevelBrickAlreadyImported(homeless));
    }

    private static SubstitutionLevelBuilder NewBuilder()
    {
        var data = new BricksData();
        // The order within a type matters: draws choose by position, so swapping A and B here
        // would change the expected strings.
        data.ImportLevelBricks(
        [
            Plain("Start", 1), Plain("A", 2), Plain("B", 2), Plain("C", 2),
            new(() => Brick("Pick", 3, Row(Randomization.SetActive, 4).SceneObject)),
            new(() => Brick(
                "Swap", 3, new LevelBrickRandomizer(), Row(Randomization.Inverse, 3, percentage: 50).SceneObject)),
        ]);
        return new()
        {
            m_BricksData = data,
            m_LevelTemplate = new(() => new SceneObject("Frame", new SceneObject("Track", new LevelBrickPlacer()))),
            m_SubstitutionLevels =
            [
                Layout("Level_0", 1, 2, 3, 9, 2, 3, 3), Layout("Level_1", 2, 3, 3, 2), Layout("Level_2", 3, 3, 2, 2, 2),
            ],
        };
    }

    /// <summary>
    /// The slots are only listed in the placer, not made its children; the builder reads their
    /// types and puts drawn bricks in their place.
    /// </summary>
    private static Template Layout(string name, params int[] types) => new(() => new SceneObject(
        name,
        new LevelBrickPlacer { m_LevelBricks = [.. types.Select(type => Brick("Slot", type).Get<LevelBrick>())] }));

    private static string Describe(SceneObject level) =>
        $"{level.Name}: {string.Join(' ', level.FindInChildren<LevelBrickPlacer>()!.LevelBricks.Select(Describe))}";

    /// <summary>
    /// The switch binds tighter than the plus, so it applies to the randomizers alone. Pick has one
    /// and prints its switches. Swap has an empty one in front, which is skipped, and prints the x
    /// of each item in list order: 120 means that the first item now stands at x = 1.
    /// </summary>
    private static string Describe(LevelBrick brick) => brick.SceneObject.Name + brick.LevelBrickRandomizer switch
    {
        [var pick] => Switches(pick),
        [_, var swap] => string.Concat(swap.ObjectsToRandomize.Select(item => item.Transform.LocalPosition.X)),
        _ => "",
    };
}
