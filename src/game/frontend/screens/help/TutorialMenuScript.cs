/*
 * Pages through the lessons of TutorialPictures.InOrder, with one TutorialPage and one step sprite
 * for each. The current page is held in m_stepIndex; the buttons change it and then call
 * SetupCurrentStep, which brings the header, pages, sprites and buttons in line with it. Each
 * visit starts again at the first page.
 */
namespace TarotVesk.Frontend;

/// <summary>The rules of Tarot, a page at a time.</summary>
public sealed class TutorialMenuScript : TarotMenuScreen
{
    public const string ACTIVE_STEP_SPRITE_NAME = "TutorialStepOn";
    public const string INACTIVE_STEP_SPRITE_NAME = "TutorialStepOff";

    private const float BUTTON_WIDTH = 320;

    /// <summary>
    /// Stays between 0 and StepPanels.Count - 1. The click handlers do not check this themselves:
    /// they rely on SetupCurrentStep disabling the button that would step outside.
    /// </summary>
    private int m_stepIndex;

    public TutorialMenuScript()
        : base(Menus.TUTORIAL)
    {
        // The index given to a page becomes part of its text keys, so it has to match the
        // picture's place in the list. The sprites come second because they are counted from the
        // pages.
        StepPanels = [.. TutorialPictures.InOrder.Select((picture, index) => new TutorialPage(index, picture))];
        StepsSprites = [.. StepPanels.Select(_ => new Sprite())];
        PrevButton = new TextButton("TutorialPrevious", PrevStepClick, icon: "Back");
        NextButton = new TextButton("TutorialNext", NextStepClick, Emphasis.Main, "Forward");
    }

    public IReadOnlyList<TutorialPage> StepPanels { get; }

    public IReadOnlyList<Sprite> StepsSprites { get; }

    public TextButton PrevButton { get; }

    public TextButton NextButton { get; }

    protected override Widget Build() => new Column(Theme.Gap)
    {
        new Panel { Children = StepPanels }.Padded(Theme.Gap).Filling(),
        new Row
        {
            PrevButton.Sized(BUTTON_WIDTH),
            new Row(Theme.SmallGap) { Children = StepsSprites }.Filling(Axes.X),
            NextButton.Sized(BUTTON_WIDTH),
        }.Filling(Axes.X),
    }.Filling(Axes.Y).FillingUpTo(Theme.ContentWidth);

    protected override void OnNavigatedTo()
    {
        m_stepIndex = 0;
        SetupCurrentStep();
        AnalyticManager.ViewTutorial();
    }

    private void NextStepClick()
    {
        m_stepIndex++;
        SetupCurrentStep();
    }

    private void PrevStepClick()
    {
        m_stepIndex--;
        SetupCurrentStep();
    }

    private void SetupCurrentStep()
    {
        ShowHeader($"Tutorial_{m_stepIndex}_Title");
        for (int index = 0; index < StepPanels.Count; index++)
        {
            StepPanels[index].Active = index == m_stepIndex;
            StepsSprites[index].SpriteName = $"ui/{(index == m_stepIndex ? ACTIVE_STEP_SPRITE_NAME : INACTIVE_STEP_SPRITE_NAME)}";
        }

        // Only the page on show is laid out, and again each time it is reached, so it follows the
        // current card style.
        StepPanels[m_stepIndex].Illustrate();
        AnalyticManager.ViewTutorialStep(m_stepIndex);
        PrevButton.IsEnabled = m_stepIndex > 0;
        NextButton.IsEnabled = m_stepIndex < StepPanels.Count - 1;
    }
}
