using brinkwell.VNT;
using brinkwell.VNT.Content;

namespace Tests.Gameplay;

/// <summary>Lets a scenario put just the things that it is about in the sword's way.</summary>
internal static class Proving
{
    /// <summary>Starts a run, with the sword upright, on a long and empty track.</summary>
    public static Play Open(int level = 0, Action<Data>? edit = null)
    {
        var game = Play.Saved(level, edit: edit);
        game.Lay(LevelFrame.Level([.. Enumerable.Repeat(Bricks.Rest, 30)]));
        game.StartRun();
        return game;
    }

    extension(Play game)
    {
        /// <summary>Makes a level the only one there is, and goes to its menu.</summary>
        public void Lay(Template level)
        {
            var levels = LevelManager.Instance;
            (levels.m_Levels, levels.m_BonusLevels, levels.m_UseProceduralGeneration) = ([level], [level], false);
            GameManager.Instance.InMenu();
            game.Run(0.5);
        }

        /// <summary>
        /// Stands things on the upright blade's path, one just ahead, and runs until it is through them.
        /// </summary>
        public SceneObject Meet(params Template[] things)
        {
            var copies = Array.ConvertAll(
                things, thing => thing.Build().At(0, 1.5f, Play.Sword.Transform.Position.Z + 1.5f).Spawn());
            game.Run(0.25);
            return copies[0];
        }

        /// <summary>Gives the sword a score, and puts it just short of the first boss.</summary>
        public void FaceTheBosses(int score)
        {
            Play.Sword.Score = score;
            SwordPlayerBehaviour.Instance.Transform.Position =
                EndLevelCreator.Instance.BossesInstance[0].Transform.Position with { Y = 0 } - Vector3.Forward * 6;
        }
    }
}
