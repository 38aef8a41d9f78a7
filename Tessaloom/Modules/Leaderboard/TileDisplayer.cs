/*
 * Keeps a row's rank and score beside the labels that show them, so the controller can sort and
 * compare rows by number. Each setter changes value and label together. Initialization refills the
 * row for another entry but leaves its arrow as it was.
 */
using Engine.Rendering;
using Engine.UI;

namespace Tessaloom.Leaderboard;

/// <summary>One row of the board.</summary>
public sealed class TileDisplayer : Component
{
    private const string PREFIX_RANK = "#";

    public Label m_RankText = null!;
    public Label m_ScoreText = null!;
    public Label m_Pseudonym = null!;
    public Image m_ClimbArrow = null!;
    public Image m_Flag = null!;
    public SceneObject m_Visual = null!;

    private int m_RankPosition;
    private int m_Score;
    private bool m_IsActive = true;

    /// <summary>False for good once the row has stood above first place.</summary>
    public bool IsActive => m_IsActive;

    public int RankPosition => m_RankPosition;

    public int Score => m_Score;

    public void Initialization(int rank, int score, string pseudonym, Sprite? flag)
    {
        SetScore(score);
        SetRank(rank);
        SetPseudonym(pseudonym);
        SetFlag(flag);
    }

    public void SetRank(int rank)
    {
        m_RankPosition = rank;
        // Room enough for any rank: the longest text, the prefix with -2147483648, takes 12
        // characters.
        Span<char> text = stackalloc char[16];
        text.TryWrite($"{PREFIX_RANK}{rank}", out int length);
        m_RankText.SetText(text[..length]);
        if (rank <= 0)
            m_Visual.Active = m_IsActive = false;
    }

    /// <summary>
    /// The clamp applies to the stored score too: SetScore(-7) leaves Score at 0, and scores that
    /// the controller adds up from this row start there.
    /// </summary>
    public void SetScore(int score) => m_ScoreText.SetNumber(m_Score = int.Max(score, 0));

    public void SetArrow(Sprite sprite) => m_ClimbArrow.Sprite = sprite;

    private void SetPseudonym(string pseudonym) => m_Pseudonym.Text = pseudonym;

    // An image with no sprite would show as a plain rectangle.
    private void SetFlag(Sprite? flag) => (m_Flag.Sprite, m_Flag.Enabled) = (flag, flag is not null);
}
