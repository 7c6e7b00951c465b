using System.Collections.ObjectModel;

namespace TarotVesk.Services;

// Fetching the values, once per run. None are kept for the next run, since they would not count there.
public sealed partial class TarotRemoteSettings : SceneObject
{
    private bool m_isFetched;

    protected override void OnCreate()
    {
        if (Instance is { } first && first != this)
        {
            Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnFirstFrame() => FetchOnceServerKnown();

    protected override void OnUpdate() => FetchOnceServerKnown();

    private void FetchOnceServerKnown()
    {
        if (m_isFetched || !RunSettings.IsServerKnown)
        {
            return;
        }

        m_isFetched = true;
        RemoteConfig.Fetch(this, RunSettings.TuningUrl, values =>
            HandleRemoteSettings(
                values is null ? Origin.Default : Origin.Remote, values ?? ReadOnlyDictionary<string, string>.Empty));
    }
}
