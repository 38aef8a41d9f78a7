/*
 * Holds the trend sprites set on the component and hands them out singly or at random; OnCreate
 * fills the list that random picks draw from, so none can be drawn before it has run.
 */
using Engine.Rendering;
using Tessaloom.Core.Singletons;

namespace Tessaloom.Leaderboard;

/// <summary>The three signs of a row's trend.</summary>
public sealed class LeaderboardArrow : SingletonBehaviour<LeaderboardArrow>
{
    public Sprite m_UpArrow = null!;
    public Sprite m_NullArrow = null!;
    public Sprite m_DownArrow = null!;

    private List<Sprite> m_Arrows = [];

    public Sprite UpArrow => m_UpArrow;

    public Sprite NullArrow => m_NullArrow;

    public Sprite DownArrow => m_DownArrow;

    public Sprite GetRandomArrow() => m_Arrows[Chance.Between(0, m_Arrows.Count)];

    protected override void OnCreate() => m_Arrows = [m_UpArrow, m_NullArrow, m_DownArrow];
}
