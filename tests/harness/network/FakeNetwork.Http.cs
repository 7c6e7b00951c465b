namespace TarotVesk.Harness;

// A request is named by its call ("createUser") or else by its path ("gmg/GetMoreGames.xml").
public sealed partial class FakeNetwork : IHttpTransport
{
    private readonly List<string> m_repliesToLose = [];
    private readonly Dictionary<string, float> m_requestsToHold = [];

    public List<HttpCall> Requests { get; } = [];

    /// <summary>Replies given in the server's place, by name, for as long as they stay here.</summary>
    public Dictionary<string, HttpReply> Answers { get; } = [];

    public List<HttpCall> Sent(string name) => Requests.FindAll(request => NameOf(request) == name);

    /// <summary>From now on, that request gets this body with a good status, and does not reach the server.</summary>
    public void Answer(string name, string body) => Answers[name] = HttpReply.Ok(body);

    /// <summary>From now on, that request gets an error status; remove it from <see cref="Answers"/> to mend it.</summary>
    public void Refuse(string name) => Answers[name] = HttpReply.Refused(503);

    /// <summary>The server acts on the next such request, but the game only sees it time out.</summary>
    public void LoseNextReply(string name) => m_repliesToLose.Add(name);

    /// <summary>
    /// The next such request takes that many seconds more on its way to the server, as on another connection: those sent after
    /// it may get there first.
    /// </summary>
    public void HoldNextRequest(string name, float seconds) => m_requestsToHold[name] = seconds;

    public void Send(HttpCall call, Action<HttpReply> onReply)
    {
        Requests.Add(call);
        bool isOver = false;
        At(Now + Http.TIME_LIMIT, () => End(HttpReply.Failed("Timed out")));
        if (IsRefused)
        {
            At(Now, () => End(HttpReply.Failed("Connection refused")));
        }
        else if (!IsSilent)
        {
            float held = m_requestsToHold.Remove(NameOf(call), out float seconds) ? seconds : 0;
            At(AfterOneCrossing().AddSeconds(held), () => Serve(call, End));
        }

        void End(HttpReply reply)
        {
            if (!isOver)
            {
                isOver = true;
                onReply(reply);
            }
        }
    }

    private static string NameOf(HttpCall call) =>
        call.Headers.GetValueOrDefault(Credentials.API_HEADER) ?? call.Url.AbsolutePath.TrimStart('/');

    private void Serve(HttpCall call, Action<HttpReply> onReply)
    {
        HttpReply reply = Answers.GetValueOrDefault(NameOf(call))
            ?? (m_world.Server.IsRunning ? m_world.Server.Web.Handle(call) : HttpReply.Failed("Connection reset"));
        if (!m_repliesToLose.Remove(NameOf(call)))
        {
            At(AfterOneCrossing(), () => onReply(reply));
        }
    }
}
