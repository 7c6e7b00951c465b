using System.Net;
using System.Net.Sockets;

namespace TarotVesk.Server;

/// <summary>What tells one machine from another, for the limits that count by machine.</summary>
internal static class Machines
{
    private const int IPV6_NETWORK_BYTES = 8;

    /// <summary>
    /// The address itself on IPv4. A machine on IPv6 has a whole network of 64 bits to itself, and may take any address in it.
    /// </summary>
    public static IPAddress Of(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4();
        }
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address;
        }

        byte[] network = address.GetAddressBytes();
        network.AsSpan(IPV6_NETWORK_BYTES).Clear();
        return new IPAddress(network);
    }

    /// <summary>Null for the server's own machine, which the limits by machine leave alone.</summary>
    public static IPAddress? OtherThanOwn(IPAddress address) =>
        IPAddress.IsLoopback(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address) ? null : Of(address);
}
