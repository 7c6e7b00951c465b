/*
 * Keeps what the server said about news and about the live version. StartRun requests it,
 * HandleNews stores it, and the screens read it from the properties here.
 */
using System.Globalization;

namespace TarotVesk.Frontend;

public sealed partial class TarotMenuManagerScript
{
    public News? LastNews { get; private set; }

    /// <summary>The newest version that the server knows of; null until it has said, or if it said something else.</summary>
    public Version? AppLiveVersion => Version.TryParse(m_serviceManager.AppLiveVersion, out Version? live) ? live : null;

    /// <summary>
    /// Versions compare number by number, so 1.10 is newer than 1.9. An unknown live version counts
    /// as no update.
    /// </summary>
    public bool IsUpdateAvailable => AppLiveVersion is { } live && live > Version.Parse(AppInfo.Version);

    public void ShowNews()
    {
        if (LastNews is not null)
        {
            NewsPanel.SetupAndShow(LastNews);
        }
    }

    private void HandleNews(GetNewsServiceResponse? response)
    {
        if (response is null)
        {
            return;
        }

        // Stored before the id is looked at, so an answer without a numeric id still updates the
        // version and leaves LastNews alone.
        m_serviceManager.AppLiveVersion = response.v;
        if (int.TryParse(response.id, CultureInfo.InvariantCulture, out int id))
        {
            LastNews = new News
            {
                Id = id,
                Title = response.title ?? "",
                Content = response.content ?? "",
                PictureUrl = response.picture_url ?? "",
                Target = response.target ?? "",
                TargetLabel = response.target_label ?? "",
            };
        }
    }
}
