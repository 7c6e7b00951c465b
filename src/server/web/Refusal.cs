using System.Net;

namespace TarotVesk.Server;

/// <summary>Ends a call with an error status and an empty body, and undoes what it wrote.</summary>
internal sealed class Refusal(HttpStatusCode status) : Exception(status.ToString())
{
    public HttpStatusCode Status => status;
}
