/*
 * Gives a level two more states, through methods that only change state; winning, losing and the
 * level counter stay with the base class.
 */
using Tessaloom.Templates.Core;
using Tessaloom.Templates.Level;

namespace Tessaloom.Templates.Runner;

/// <summary>Adds the states that close a runner's level.</summary>
public abstract class BaseGameManager_Runner : BaseGameManager_Level
{
    public void EndLevel() => InEndLevel();

    public void InEndLevel() => ChangeState(State.END_LEVEL);

    public void BossFight() => InBossFight();

    public void InBossFight() => ChangeState(State.BOSS_FIGHT);
}
