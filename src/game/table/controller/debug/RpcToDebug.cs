namespace TarotVesk.Table;

/// <summary>A developer's switch for each remote call of the table, and those switches as bytes. Nothing in the game runs it.</summary>
public sealed class RpcToDebug
{
    public RpcToDebug() => InitRpcs();

    public List<RpcDebug> Rpcs { get; } = [];

    /// <summary>Keeps a list that is already there, with its switches.</summary>
    public void InitRpcs()
    {
        if (Rpcs.Count == 0)
        {
            Rpcs.AddRange(Enum.GetValues<GameManagerScript.RemoteCalls>()
                .Where(call => call != GameManagerScript.RemoteCalls.None)
                .Select(call => new RpcDebug { Name = $"{call}" }));
        }
    }

    public byte[] GetRpcConfigBytes() => [.. Rpcs.Select(rpc => (byte)(rpc.IsDebugOn ? 1 : 0))];

    public sealed class RpcDebug
    {
        public string Name { get; init; } = "";

        public bool IsDebugOn { get; set; }

        public bool WasChecked { get; set; }
    }
}
