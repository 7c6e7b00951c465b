using System.Collections.ObjectModel;

namespace TarotVesk.Services;

// Fetching the values, once per run. None are kept for the next run, since they would not count there.
public sealed partial class TarotRemoteSettings : SceneObject
{
    protected override void OnCreate()
    {
        if (Instance is { } first && first != this)
        {
            Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnFirstFrame() => RemoteConfig.Fetch(this, RunSettings.TuningUrl, values =>
        HandleRemoteSettings(
            values is null ? Origin.Default : Origin.Remote, values ?? ReadOnlyDictionary<string, string>.Empty));
}
