/*
 * Runs each kind of randomization on a small row and checks the objects' state afterwards. The
 * generator's known first values make outcomes exact, and in two tests its state also tells how
 * many draws were taken. That count matters because an extra or missing draw would shift whatever
 * is randomized later from the same generator.
 */
using Engine.Physics;
using Tessaloom.Core;
using static Tessaloom.LevelBuilder.LevelBrickRandomizer;
using static Tests.Framework.LevelBuilder.Bricks;

namespace Tests.Framework.LevelBuilder;

/// <summary>Seeded with 1, the generator's values are about 0.06, 0.25, 0.71 and 0.87.</summary>
public class RandomizerTests
{
    /// <summary>
    /// A pair ends with exactly one object on: equal states become 10, and 10 becomes 01. With four
    /// objects the first draw, about 0.06, is held against the percentage, so 7 passes and 6 does
    /// not. The second, 0.25, then picks item 1, which ends as the only one on, or with
    /// m_InverseSetActive the only one off.
    /// </summary>
    [Scenario]
    public void SwitchingDependsOnTheNumberOfObjects()
    {
        (string Before, bool Inverse, float Percentage, string After, int Draws)[] cases =
        [
            ("", false, 100, "", 2), ("1", true, 100, "0", 1), ("11", false, 100, "10", 1), ("00", true, 100, "10", 1),
            ("10", false, 100, "01", 1), ("1011", false, 7, "0100", 2),
            ("0100", true, 7, "1011", 2), ("1011", false, 6, "1011", 1),
        ];

        Assert.All(cases, test =>
        {
            var (row, generator) =
                (Row(Randomization.SetActive, test.Before.Length, test.Percentage), new LehmerRandom(1));
            row.m_InverseSetActive = test.Inverse;
            foreach (var (item, state) in row.ObjectsToRandomize.Zip(test.Before))
                item.Active = state == '1';
            row.Randomize(generator);
            // The state times 100, shifted down by 32 bits, is the last value in whole percent: 6
            // after one draw and 25 after two. The long factor keeps the product from overflowing.
            Assert.Equal(
                (test.After, test.Draws == 1 ? 6 : 25), (Switches(row), (int)(generator.Current * 100L >> 32)));
        });
    }

    [Scenario]
    public void AnExchangeTakesOnlyTheChosenAxesAndDrawsNothingWhenItIsOff()
    {
        var (row, generator) = (Row(Randomization.Inverse, 2), new LehmerRandom(1));
        var (left, right) =
            (row.ObjectsToRandomize[0].At(-1, 2, 3).Turned(10, 20, 30), row.ObjectsToRandomize[1].At(1, 5, 6));
        (row.m_UsePositions, row.m_UseRotations) = ([false, true, false, true], [false, false, true, false]);
        row.Randomize(generator);
        // This is the state that seed 1 starts with, so no draw has been taken.
        Assert.Equal(LehmerRandom.RNG_NP1, generator.Current);

        row.m_UsePositions[0] = row.m_UseRotations[0] = true;
        row.Randomize(generator);

        // Only x and z trade places, so each object keeps its own y; of the angles, only y is
        // exchanged.
        Near.Equal(new(1, 2, 6), left.Transform.Position);
        Near.Equal(new(-1, 5, 3), right.Transform.Position);
        Near.Equal(new(10, 0, 30), left.Transform.Euler);
        Near.Equal(new(0, 20, 0), right.Transform.Euler);
    }

    [Scenario]
    [InlineData(Space.Self, 0, -1, 0)]
    [InlineData(Space.World, 1, 0, 0)]
    public void ATurnIsAboutTheChosenAxes(Space space, int x, int y, int z)
    {
        var row = Row(Randomization.Rotate, 1);
        // After a quarter turn about y the item faces +x. Turning about its own x axis tips it
        // down to -y, while the world's x axis runs along its forward direction and leaves that
        // unchanged.
        var item = row.ObjectsToRandomize[0].Turned(0, 90, 0);
        (row.m_Space, row.m_Rotation) = (space, new(90, 0, 0));

        row.Randomize(new(1));

        Near.Equal(new(x, y, z), item.Transform.Forward);
    }

    [Scenario]
    [InlineData(true, 2)]
    [InlineData(false, -2)]
    public void MirroringMovesThingsAcrossButNeverLeavesABoxInsideOut(bool keepPositive, int modelScale)
    {
        var row = Row(Randomization.NegativeScale, 1);
        var (model, box) = (new SceneObject("Model").At(3, 0, 0).Scaled(2), new SceneObject("Box", new BoxCollider()));
        // Both objects hang below the mirrored item, so its flip along x carries the model from x
        // = 3 to -3.
        row.ObjectsToRandomize[0].With(model, box);
        (row.m_UseScale, row.m_KeepPositiveWorldScale) = ([false, true, false, false], keepPositive);

        row.Randomize(new(1));

        Near.Equal(new(-3, 0, 0), model.Transform.Position);
        // The model's x scale stays at 2 when positive scales are kept and becomes -2 otherwise;
        // the object with the collider must come out positive in both cases.
        Near.Equal(new(modelScale, 2, 2), model.Transform.Scale);
        Near.Equal(Vector3.One, box.Transform.Scale);
    }
}
