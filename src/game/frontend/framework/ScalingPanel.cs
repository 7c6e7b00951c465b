namespace TarotVesk.Frontend;

/// <summary>A modal panel that grows into view over a veil and shrinks away. It starts hidden.</summary>
public abstract class ScalingPanel : Component, IKeyPanel
{
    private readonly Veil m_veil = new();
    private readonly Widget m_content = new SafeArea { Padding = Theme.Gap };

    protected ScalingPanel() => (Fill, Depth, Active) = (Axes.Both, Layer.OVERLAY, false);

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => Active && m_content.AcceptsInput;

    /// <summary>
    /// What the back key does while the panel is on top: what its cancel or close button does. By default nothing, for a panel
    /// that must be answered.
    /// </summary>
    public virtual void AnswerBackKey()
    {
    }

    /// <summary>What Enter does while the panel is on top: by default, it presses the panel's one main button.</summary>
    public virtual void AnswerEnter() => Modal.PressMainButton(this);

    /// <summary>A panel on its way out takes no input: the key goes to what it is uncovering.</summary>
    public bool AnswerKey(Key key)
    {
        if (!IsOpen)
        {
            return false;
        }

        if (key == Key.Back)
        {
            AnswerBackKey();
        }
        else if (key == Key.Enter)
        {
            AnswerEnter();
        }

        return true;
    }

    /// <summary>What stands over the veil: usually a <see cref="Panel"/>.</summary>
    protected abstract Widget BuildContent();

    protected sealed override Widget Build()
    {
        m_content.Add(BuildContent());
        return new Widget { m_veil, m_content }.Filling();
    }

    protected void ScaleIn(float fromScale, float seconds)
    {
        Active = true;
        m_content.StopTweens();
        (m_content.Scale, m_content.Alpha, m_content.AcceptsInput, m_veil.Alpha) = (fromScale, 0, true, 0);
        m_content.ScaleTo(1, seconds);
        m_content.FadeTo(1, seconds / 2);
        m_veil.FadeTo(1, seconds);

        // What it shows for the first time, such as the store's packs, is rasterised on other threads side by side, rather than
        // one after another in the frame that first draws it.
        m_content.PrepareDrawing();
    }

    /// <summary>The panel takes no more clicks from here on; its veil still keeps them from what lies beneath.</summary>
    protected void ScaleOut(float toScale, float seconds)
    {
        if (IsOpen)
        {
            m_content.AcceptsInput = false;
            m_content.ScaleTo(toScale, seconds).Eased(Ease.In).Then(() => Active = false);
            m_content.FadeTo(0, seconds).Eased(Ease.In);
            m_veil.FadeTo(0, seconds);
        }
    }
}
