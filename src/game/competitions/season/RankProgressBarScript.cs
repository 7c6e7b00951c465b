namespace TarotVesk.Competitions;

/// <summary>The season gains within one rank: a bar and its figures. The best rank has no limit, so only its figure moves.</summary>
public sealed class RankProgressBarScript : Column
{
    private int m_targetProgress;
    private int m_rankLimit;

    // Not a whole number: a small gain moves by less than one a frame.
    private double m_currentValue;

    // Units of progress a second; null at rest.
    private double? m_animationSpeed;

    public RankProgressBarScript()
        : base(Theme.MediumGap)
    {
        Fill = Axes.X;
        AddRange([ProgressBar, ProgressLabel]);
    }

    public ProgressBar ProgressBar { get; } =
        new(Theme.Sunken, Theme.Brass) { Fill = Axes.X, Height = 32, Border = new Border(Theme.Outline, 2) };

    public Label ProgressLabel { get; } = new Strong();

    /// <summary>Seconds for the whole bar, or for the whole change when only the figure moves.</summary>
    public float AnimationDuration { get; init; } = 1.4f;

    public bool IsAnimating => m_animationSpeed is not null;

    private Action? EndAnimCallback { get; set; }

    /// <summary>Shows a standing at once. At the best rank the bar is full.</summary>
    public void Show(SeasonStanding standing)
    {
        m_rankLimit = standing.Rank == SeasonStanding.BEST_RANK ? 0 : TokensData.GetRankedGameRankLimit(standing.Rank);
        m_animationSpeed = null;
        Display(standing.Progress);
    }

    public void AnimateProgress(int fromValue, int toValue, int limitValue, bool onlyLabel, Action? endAnimCallback)
    {
        m_targetProgress = toValue;
        m_rankLimit = onlyLabel ? 0 : limitValue;
        m_animationSpeed = (m_rankLimit > 0 ? m_rankLimit : Math.Abs((double)toValue - fromValue)) / AnimationDuration;
        EndAnimCallback = endAnimCallback;
        Display(fromValue);
    }

    protected override void OnUpdate()
    {
        if (m_animationSpeed is not { } speed)
        {
            return;
        }

        double left = m_targetProgress - m_currentValue;
        double step = speed * Time.Delta;
        if (Math.Abs(left) > step)
        {
            Display(m_currentValue + Math.CopySign(step, left));
            return;
        }

        m_animationSpeed = null;
        Display(m_targetProgress);
        EndAnimCallback?.Invoke();
    }

    private void Display(double progress)
    {
        m_currentValue = progress;
        string earnings = $"{Localization.Get("RankedGameEarnings")} {(int)progress}";
        ProgressLabel.Text = m_rankLimit > 0 ? $"{earnings} / {m_rankLimit}" : earnings;
        ProgressBar.Value = m_rankLimit > 0 ? (float)(progress / m_rankLimit) : 1;
    }
}
