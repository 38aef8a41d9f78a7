using static brinkwell.VNT.Content.Bricks;
using static brinkwell.VNT.Content.LevelFrame;
using Kind = brinkwell.VNT.LevelBrickTypes;

namespace brinkwell.VNT.Content;

/// <summary>
/// The hand-made levels that come first, which bring in one idea at a time, and the bonus levels among them.
/// </summary>
public static class HandMadeLevels
{
    public static Template[] All { get; } =
    [
        // 1. Swing left, swing right, grow.
        Level(Cubes(1, 90, 90, 90), Cubes(2, 50, 45, 40), Cubes(2, 130, 135, 140), Cubes(3, 50, 40, 50),
            Cubes(3, 130, 140, 130)),

        // 2. Dragons: follow one from head to tail.
        Level(Cubes(1, 60, 45, 30), Dragon(5, 40, 55), Cubes(2, 125, 140, 150), Dragon(10, 150, 120), Rest,
            Cubes(3, 50, 35, 50), Dragon(15, 30, 150), Cubes(3, 140, 125, 140), Rest, Cubes(4, 45)),

        // 3. Coins.
        Level(Cubes(1, 125, 140, 155), Coins(1, 130, 90, 50), Cubes(2, 40, 30, 45), Coins(2, 125, 140, 155),
            Cubes(3, 135, 45, 135), CoinDragon(5, 140, 100), Dragon(10, 55, 20), Coins(2, 40, 55), Cubes(4, 130, 145)),

        // 4. Saw blades: find the gap.
        Level(Cubes(1, 50, 40, 30), Cubes(2, 40, 50), Gate((60, 120)), Cubes(3, 135, 145, 130), Gate((0, 105)),
            Dragon(10, 155, 120), Gate((75, 180)), Cubes(4, 35, 50, 35), Coins(1, 60, 90, 120), Cubes(4, 135)),

        // 5. Speed.
        Level(Cubes(2, 130, 140, 130), Boost(Kind.Speed_H1, 45), Cubes(3, 45, 135), Gate((60, 120)), Dragon(10, 20, 60),
            Boost(Kind.Speed_H1, 135), Coins(2, 135, 120), Cubes(4, 50, 35, 50)),

        // 6. Things that move.
        Level(Cubes(2, 45, 30, 45), Cubes(2, 135, 150, 135), Pendulum(4), SwayingDragon(8), Gate((0, 45), (135, 180)),
            Cubes(4, 50, 130, 50), Pendulum(5), Coins(2, 140, 125, 110), SwayingDragon(12), Cubes(4, 140, 130)),

        // 7. The bonus level takes this place, unless the level is asked for by its number.
        Level(Cubes(2, 40, 140, 40), Fan(2, 120, 155), Dragon(15, 155, 25), Gate((75, 180)), Fan(3, 40, 140),
            Coins(2, 30, 50, 70), Pendulum(5), Cubes(4, 135, 150, 135), Dragon(10, 20, 70)),

        // 8. Turtles: cut the belly, spare the shell.
        Level(Cubes(2, 135, 145, 135), Turtles(2, 45), Cubes(2, 40, 55), Rest, Turtles(3, 135), Dragon(10, 160, 115),
            Turtles(3, 90, sly: true), Cubes(4, 45, 30, 45), Coins(2, 60, 90, 120), Turtles(4, 135), Gate((60, 120)),
            Cubes(5, 45, 135, 45)),

        // 9. Mines beside the prize.
        Level(Cubes(2, 50, 35, 50), Choice(3, 45, 105), Choice(3, 135, 75), Dragon(15, 150, 30),
            Boost(Kind.Speed_H2, 40), Rest, Choice(4, 140, 90), Coins(2, 150, 130, 110), Choice(5, 40, 90),
            Cubes(5, 135, 145, 130)),

        // 10. Saws that turn.
        Level(Cubes(2, 130, 145, 130), Dragon(10, 60, 20), Saw(2, 60, 60), Cubes(4, 45, 135, 45), Coins(2, 40, 60),
            Saw(2, 60, -70), Pendulum(5), Dragon(20, 170, 10), Saw(3, 45, 55), Cubes(5, 130, 145, 130),
            Fan(4, 55, 125)),

        // 11. Slim ones want a true aim.
        Level(Slims(1, 55, 40, 25), Slims(2, 125, 140, 155), Slims(3, 130, 90, 50), Gate((60, 120)),
            Slims(4, 35, 50, 35), SwayingDragon(12), Coins(3, 135, 120), Slims(5, 140, 125, 140), Saw(2, 60, 70),
            Boost(Kind.Speed_Double, 45), Slims(6, 50, 130, 50)),

        // 12. Turtles that turn at the last moment.
        Level(Cubes(2, 45, 35, 45), ShyTurtles(2, 130), Cubes(3, 140, 125), ShyTurtles(3, 50), Dragon(15, 25, 155),
            ShyTurtles(3, 90, sly: true), Cubes(5, 45, 135, 45), CoinDragon(5, 30, 70), Gate((0, 105)),
            ShyTurtles(5, 135), Pendulum(6), Cubes(6, 40, 55, 40)),

        // 13. A parade of dragons.
        Level(Dragon(5, 50, 25), Dragon(10, 160, 115), SwayingDragon(12), Gate((60, 120)), Dragon(20, 10, 170),
            CoinDragon(13, 160, 20), RockingDragon(16), Saw(3, 45, -55), Dragon(15, 155, 25), Cubes(6, 45, 135, 45),
            Cubes(6, 140, 130)),

        // 14. Flat out.
        Level(Cubes(2, 135, 145), Boost(Kind.Speed_H1, 140), Boost(Kind.Speed_Double, 40), Cubes(5, 45, 55, 40),
            Gate((75, 180)), Boost(Kind.Speed_H2, 45), Coins(3, 45, 60, 75), Cubes(6, 130, 140, 130), Saw(2, 60, 80),
            Boost(Kind.Speed_Double, 135), Cubes(6, 135, 45, 135)),

        // 15. All of it.
        Level(Cubes(2, 40, 140, 40), Slims(3, 125, 140, 155), Choice(4, 135, 75), SwayingDragon(12), Turtles(4, 45),
            Saw(3, 45, 60), Boost(Kind.Speed_Double, 140), Dragon(20, 170, 10), ShyTurtles(5, 50), Coins(3, 120, 140),
            Gate((0, 45), (135, 180)), Pendulum(6), Cubes(6, 45, 135, 45), Cubes(6, 140, 125, 140)),
    ];

    public static Template[] Bonus { get; } =
    [
        Level(Cubes(2, 45, 35, 45), Coins(2, 125, 140, 155), Cubes(3, 135, 45, 135), CoinDragon(13, 160, 20),
            Cubes(4, 40, 55, 40), Coins(3, 60, 90, 120), Boost(Kind.Speed_H1, 135), CoinDragon(13, 140, 30),
            Cubes(5, 45, 135)),
        Level(Cubes(2, 135, 145, 135), CoinDragon(13, 150, 30), Dragon(15, 25, 155), Coins(3, 140, 120, 100),
            Fan(3, 40, 140), Rest, Coins(3, 30, 45, 60), Pendulum(5), CoinDragon(13, 20, 160), Cubes(5, 135, 45, 135)),
    ];
}
