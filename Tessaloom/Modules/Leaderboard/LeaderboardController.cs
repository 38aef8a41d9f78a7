using Engine.Rendering;
using Engine.UI;

namespace Tessaloom.Leaderboard;

/// <summary>
/// A column of invented rows around the player's own. A small pool of rows stands for any number of ranks: in a climb,
/// those that leave at the bottom come back at the top as someone new.
/// </summary>
public sealed partial class LeaderboardController : Component
{
    public const string PLAYER_NAME = "YOU";

    public ColumnLayout m_VerticalGroup = null!;
    public SizeFitter m_SizeFilter = null!;
    public Template<TileDisplayer> m_TileTemplate = null!;

    /// <summary>The player's row, which carries an <see cref="ILeaderboard"/>.</summary>
    public Template<TileDisplayer> m_TilePlayer = null!;

    /// <summary>The column, with its pivot on its lower edge.</summary>
    public Transform m_TilesParent = null!;

    /// <summary>
    /// Holds the player's row in a climb: in front of the column, and with its pivot at the same place.
    /// </summary>
    public Transform m_PlayerTileTempParent = null!;

    public Sprite[] m_Flags = [];

    /// <summary>The rows that are built, the player's included.</summary>
    public int m_TilePoolCount = 20;

    /// <summary>The height at which a row leaves for the top.</summary>
    public float m_LocalTilePositionReplace = -150;

    public float m_TileHeight = 100;
    public int m_VisibleTileCount = 8;
    public float m_TileClimpSpeed = 3000;

    /// <summary>
    /// The share of the speed, from where the target is found (0) to the target (1). Keep it above 0.
    /// </summary>
    public Curve m_ClimbSpeedCurve = Curve.Eased(1, 0.2f);

    /// <summary>The step in score from one row to the next: at least x, and less than y.</summary>
    public Vector2Int m_TileScoreVariation = new(2, 5);

    /// <summary>The player's place in a new column, counted from the bottom.</summary>
    public int m_PlayerStartOffset = 6;

    // Always in the order of the column, from the top down.
    private readonly List<TileDisplayer> m_TilePool = [];
    private TileDisplayer m_Player = null!;
    private ILeaderboard m_LeaderboardInterface = null!;
    private int m_PreviousScore;
    private int m_PreviousRank;
    private int m_PseudonymId;

    /// <summary>Builds the board. It is built once, whoever asks first.</summary>
    public void Initialization()
    {
        if (m_Player is not null)
            return;

        m_InitialTileSpeed = m_TileClimpSpeed;
        InitializeTiles();
    }

    private void InitializeTiles()
    {
        m_Player = m_TilePlayer.Spawn(m_TilesParent);
        m_LeaderboardInterface = m_Player.Get<ILeaderboard>();
        m_LeaderboardInterface.OnConnectLoseRank();
        SetPreviousRank(m_LeaderboardInterface.GetRank());
        m_PreviousScore = m_LeaderboardInterface.GetScore();

        CreateTiles(m_PreviousRank <= 1 ? m_VisibleTileCount : m_PlayerStartOffset);
        InitializeTilesScore();

        // A climb needs the rows' places, and may begin before the board has ever been shown.
        Layout.Rebuild(m_TilesParent.RectTransform);
    }

    private void CreateTiles(int playerOffset)
    {
        int playerIndex = m_TilePoolCount - playerOffset;
        for (int i = 0; i < m_TilePoolCount; i++)
        {
            if (i == playerIndex)
                continue;

            var row = m_TileTemplate.Spawn(m_TilesParent);
            InitializeTile(row, score: 0, m_PreviousRank + i - playerIndex);
            row.SetArrow(LeaderboardArrow.Instance.GetRandomArrow());
            m_TilePool.Add(row);
        }

        m_Player.Transform.SiblingIndex = playerIndex;
        m_Player.Initialization(m_PreviousRank, m_PreviousScore, PLAYER_NAME, flag: null);
        m_Player.SetArrow(LeaderboardArrow.Instance.NullArrow);
    }

    /// <summary>Makes a row someone new.</summary>
    private void InitializeTile(TileDisplayer row, int score, int rank) => row.Initialization(
        rank, score, PseudonymGenerator.Instance.GetPseudonym(m_PseudonymId++),
        m_Flags.Length > 0 ? m_Flags[Chance.Between(0, m_Flags.Length)] : null);

    private void InitializeTilesScore()
    {
        m_TilePool[^1].SetScore(m_PreviousScore - m_PlayerStartOffset * GetScoreVariation());
        for (int i = m_TilePool.Count - 2; i >= 0; i--)
        {
            var row = m_TilePool[i];
            int score = m_TilePool[i + 1].Score + GetScoreVariation();
            row.SetScore(IsBelowPlayer(row) ? int.Min(score, m_Player.Score - 1) : int.Max(score, m_Player.Score + 1));
        }
    }

    private bool IsBelowPlayer(TileDisplayer row) => row.RankPosition > m_Player.RankPosition;

    private int GetScoreVariation() => Chance.Between(m_TileScoreVariation.X, m_TileScoreVariation.Y);

    private void SetPreviousRank(int rank) => m_PreviousRank = rank;
}
