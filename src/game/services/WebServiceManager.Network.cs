using System.Globalization;

namespace TarotVesk.Services;

public sealed partial class WebServiceManager
{
    public const string API_PING_TIME = "pingTimeS";
    public const int NETWORK_REFRESH_PERIOD = 30;

    private const string TIME_PATTERN = "yyyy-MM-dd HH:mm:ss";

    private static INTERNET_STATE m_currentInternetState;
    private static float m_networRefreshTimer;

    private int m_answeredPings;

    public enum INTERNET_STATE
    {
        NO_NETWORK,
        CHECKING,
        CONNECTED,
    }

    /// <summary>Whether the last ping that has ended was answered.</summary>
    public static bool IsNetworkAvailable => m_currentInternetState == INTERNET_STATE.CONNECTED;

    /// <summary>Seconds between pings.</summary>
    public int NetworkRefreshPeriod { get; set; } = NETWORK_REFRESH_PERIOD;

    /// <summary>The server's date and time at this scene's last answered ping.</summary>
    public DateTime? ServerTime { get; private set; }

    /// <summary><see cref="ServerTime"/>, running on between pings.</summary>
    public DateTime? SimulatedServerTime { get; private set; }

    /// <summary>The app version that the server announces with the news.</summary>
    public string? AppLiveVersion { get; set; }

    public void RefreshNetworkStatus()
    {
        if (m_currentInternetState == INTERNET_STATE.NO_NETWORK)
        {
            m_currentInternetState = INTERNET_STATE.CHECKING;
        }

        int answeredBefore = m_answeredPings;
        CallService<string>(API_PING_TIME, CALL_TYPE.GET, null, text => HandlePing(text, answeredBefore));
    }

    protected override void OnFirstFrame()
    {
        Current = this;
        RefreshNetworkStatus();
    }

    protected override void OnUpdate()
    {
        if (Held.Count > 0 && RunSettings.IsServerKnown)
        {
            for (int held = Held.Count; held > 0; held--)
            {
                Held.Dequeue()();
            }
        }

        m_networRefreshTimer += Time.Delta;
        if (m_networRefreshTimer >= NetworkRefreshPeriod)
        {
            m_networRefreshTimer = 0;
            RefreshNetworkStatus();
        }

        SimulatedServerTime = SimulatedServerTime?.AddSeconds(Time.Delta);
    }

    private void HandlePing(string? text, int answeredBefore)
    {
        VeskDebug.Log("Ping result " + text);
        m_networRefreshTimer = 0;
        if (!string.IsNullOrEmpty(text))
        {
            m_answeredPings++;
            m_currentInternetState = INTERNET_STATE.CONNECTED;
            SetClock(text);
        }
        else if (m_answeredPings == answeredBefore)
        {
            // Otherwise another ping got through while this one was out, which is fresher news.
            m_currentInternetState = INTERNET_STATE.CHECKING;
        }
    }

    private void SetClock(string text)
    {
        // A clock in the calendar's last year would overflow as it runs on.
        if (DateTime.TryParseExact(text, TIME_PATTERN, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time)
            && time.Year < DateTime.MaxValue.Year)
        {
            ServerTime = SimulatedServerTime = time;
        }
    }
}
