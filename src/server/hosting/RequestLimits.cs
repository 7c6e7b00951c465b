/*
 * Gives each calling machine two one-minute counters, one for calls that check an account code and
 * one for the rest, and has requests over the limit refused with status 429, while the loopback
 * and callers without an address go uncounted.
 */
using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;

namespace TarotVesk.Server;

/// <summary>How many requests one machine may make in a minute. The server's own machine has no limit.</summary>
internal static class RequestLimits
{
    private const int REQUESTS_PER_MINUTE = 1_200;

    // Each of these costs a slow hash.
    private const int CODE_CHECKS_PER_MINUTE = 20;

    public static void Configure(RateLimiterOptions options)
    {
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        options.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(Partition);
    }

    private static RateLimitPartition<string> Partition(HttpContext context)
    {
        if (context.Connection.RemoteIpAddress is not { } address || IPAddress.IsLoopback(address))
        {
            return RateLimitPartition.GetNoLimiter("");
        }

        bool checksCode = context.Request.Headers[Credentials.API_HEADER].ToString() is "setAccountBackup" or "restoreUser";
        // The flag belongs in the key because the options below are made only when a key is first
        // seen. With the machine alone, its first request would set the limit for both kinds.
        string machine = $"{Machines.Of(address)} {checksCode}";
        return RateLimitPartition.GetFixedWindowLimiter(machine, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = checksCode ? CODE_CHECKS_PER_MINUTE : REQUESTS_PER_MINUTE,
            Window = TimeSpan.FromMinutes(1),
        });
    }
}
