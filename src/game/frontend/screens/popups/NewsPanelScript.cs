/*
 * Shows one news item in a popup. SetupAndShow keeps the item, fills the texts and starts the
 * picture's download, whose callback swaps the logo for the picture. The close button, the back
 * key and the link all end in CloseClick, which records the item's id on the player.
 */
namespace TarotVesk.Frontend;

/// <summary>The server's news item: a picture, a text and maybe a link. Closing it marks it as read.</summary>
public sealed class NewsPanelScript : VeskPopupPanelScript
{
    private News m_news = new();

    public NewsPanelScript() => TargetButton = new TextButton(null, TargetClick, Emphasis.Main) { Name = nameof(TargetButton) };

    public TextureView NewsTexture { get; } = new() { Fill = Axes.Both };

    public Sprite DefaultImage { get; } = new("ui/Logo") { Fill = Axes.Both };

    public Label TitleLabel { get; } = new Heading();

    public Label ContentLabel { get; } = new Paragraph();

    public TextButton TargetButton { get; }

    public void SetupAndShow(News news)
    {
        // Kept because TargetClick and CloseClick need the address and the id later.
        m_news = news;
        Show();
        TitleLabel.Text = news.Title;
        ContentLabel.Text = news.Content;
        // The link button appears only if the target is a web address; a server item without a
        // label gets the localized default.
        TargetButton.Active = Http.IsWebAddress(news.Target);
        TargetButton.Text = news.TargetLabel.Length > 0 ? news.TargetLabel : Localization.Get("NewsReadMore");
        if (news.PictureUrl.Length > 0)
        {
            LoadPicture(news.PictureUrl);
        }
    }

    public override void AnswerBackKey() => CloseClick();

    protected override Widget BuildContent() => new Panel
    {
        new Column(Theme.Gap)
        {
            // The logo and the downloaded picture share this area, so the logo shows until a
            // picture arrives.
            new Widget { DefaultImage, NewsTexture }.Filling(Axes.X).Sized(height: 320),
            TitleLabel,
            new ScrollView { ContentLabel }.Filling(),
            new Row(Theme.Gap) { new TextButton("Close", CloseClick), TargetButton.With(button => button.MaxWidth = 640) },
        }.Filling(Axes.X),
    }.Sized(width: 1040);

    private void LoadPicture(string url)
    {
        VeskDebug.Log("Ready to download picture");
        // The answer comes later through the callback. A null picture leaves the logo in place.
        Http.GetPicture(this, url, picture =>
        {
            VeskDebug.Log("picture downloaded " + url);
            if (picture is not null)
            {
                (NewsTexture.Texture, DefaultImage.Active) = (picture, false);
            }
        });
    }

    private void TargetClick()
    {
        Device.OpenUrl(m_news.Target);
        // Following the link also counts as having read the item.
        CloseClick();
    }

    private void CloseClick()
    {
        // The id is saved with the player and so outlasts this run, while WasNewsDisplayed is held
        // by the session.
        VeskPlayer.Current.LastNewsId = m_news.Id;
        VeskPlayer.Save();
        Session.WasNewsDisplayed = true;
        Hide();
    }
}
