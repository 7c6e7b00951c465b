/*
 * Walks a rank and a progress from the standing given to SetupPanel towards the end of the game's
 * earnings. HandleSeasonRankProgress runs the bar to the nearest boundary, a rank change moves the
 * two fields, and the remainder goes back into the same method. The walk normally ends in Setup,
 * which shows the profile's own standing.
 */
namespace TarotVesk.Competitions;

// Plays the gains out rank by rank: each run of the bar starts the next when it arrives.
public sealed partial class SeasonProgressPanelScript
{
    private const string RANK_UP_SOUND = "RankUp";
    private const string RANK_DOWN_SOUND = "RankDown";
    private const float FLASH_SCALE = 1.6f;
    private const float FLASH_SECONDS = 0.45f;

    /// <summary>
    /// The standing the animation has reached, not the profile's; a lower number is a better rank.
    /// </summary>
    private int m_processedSeasonRank;
    private int m_processedRankProgress;

    // A ring of stars round the new rank, which keeps clear of the bar and its figures below.
    private Particles PoufParticles { get; } =
        new(Icon.SpriteOf("Star"), Theme.Brass) { ParticleSize = 24, Speed = 200, Gravity = 0, Lifetime = 0.8f, Count = 16 };

    /// <summary>
    /// Read afresh from the current rank, so its value changes as soon as the rank does.
    /// </summary>
    private int ProcessedSeasonRankLimit => TokensData.GetRankedGameRankLimit(m_processedSeasonRank);

    private bool IsAtBestRank => m_processedSeasonRank == SeasonStanding.BEST_RANK;

    private void ShowSeasonRankProgress() => HandleSeasonRankProgress(m_earnings);

    /// <summary>
    /// With a limit of 100, progress 80 and earning 50 reach 130: the bar fills to 100 and 30
    /// carries on in the next rank. Progress 10 and earning -30 reach -20: the bar empties and -20
    /// carries on below.
    /// </summary>
    private void HandleSeasonRankProgress(int earning)
    {
        int reached = m_processedRankProgress + earning;
        int limit = ProcessedSeasonRankLimit;
        if (earning == 0)
        {
            Setup();
        }
        else if (reached < 0)
        {
            RunBarTo(0, () => HandleRankDown(reached));
        }
        else if (reached >= limit && !IsAtBestRank)
        {
            // Reaching the limit exactly also ranks up, with 0 left over. The best rank has no
            // next one, so its progress may pass the limit.
            RunBarTo(limit, () => HandleRankUp(reached - limit));
        }
        else
        {
            RunBarTo(reached, Setup);
        }
    }

    private void RunBarTo(int progress, Action arrived) => SeasonRankprogressScript.AnimateProgress(
        m_processedRankProgress, progress, ProcessedSeasonRankLimit, onlyLabel: IsAtBestRank, arrived);

    private void HandleRankUp(int earningLeft)
    {
        m_processedSeasonRank--;
        m_processedRankProgress = 0;
        RankUp(() => HandleSeasonRankProgress(earningLeft));
    }

    private void HandleRankDown(int earningLeft)
    {
        // At SEASON_MAX_RANK there is no rank below, so the walk stops with the bar at 0 and the
        // rest of the loss is dropped.
        if (m_processedSeasonRank < VeskPlayer.SEASON_MAX_RANK)
        {
            m_processedSeasonRank++;
            // Must follow the rank change, as the limit is that of the rank just entered; a loss
            // enters it from the top.
            m_processedRankProgress = ProcessedSeasonRankLimit;
            RankDown(() => HandleSeasonRankProgress(earningLeft));
        }
    }

    private void RankUp(Action callBack)
    {
        FlashNewRank(RANK_UP_SOUND);
        AnalyticManager.RankedRankUp(m_processedSeasonRank);
        callBack();
    }

    private void RankDown(Action callBack)
    {
        FlashNewRank(RANK_DOWN_SOUND);
        AnalyticManager.RankedRankDown(m_processedSeasonRank);
        callBack();
    }

    private void FlashNewRank(string sound)
    {
        ShowStanding(new SeasonStanding(m_processedSeasonRank, m_processedRankProgress));
        (Badge.Scale, Badge.Alpha) = (FLASH_SCALE, 0);
        Badge.ScaleTo(1, FLASH_SECONDS).Eased(Ease.Overshoot);
        // Half the scaling time, 0.225 s, so the badge is opaque before it settles.
        Badge.FadeTo(1, FLASH_SECONDS / 2);
        PoufParticles.Play();
        Sounds.Play(sound);
    }
}
