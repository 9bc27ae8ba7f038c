using System.Net.NetworkInformation;

namespace Quenlark.Native;

/// <summary>The platform's network reachability, read from the machine's network interfaces at every call.</summary>
public static class NetworkStatus
{
    /// <summary>
    /// Through the carrier when only a mobile-broadband interface is up, through the local area network when any
    /// other interface besides loopback and tunnels is up, otherwise not reachable.
    /// </summary>
    public static NetworkReachability Reachability
    {
        get
        {
            var carrier = false;
            NetworkInterface[] interfaces;
            try
            {
                interfaces = NetworkInterface.GetAllNetworkInterfaces();
            }
            catch (NetworkInformationException)
            {
                return NetworkReachability.NotReachable;
            }
            foreach (var networkInterface in interfaces)
            {
                if (networkInterface.OperationalStatus != OperationalStatus.Up) continue;
                switch (networkInterface.NetworkInterfaceType)
                {
                    case NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel:
                        continue;
                    case NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2:
                        carrier = true;
                        continue;
                    default:
                        return NetworkReachability.ReachableViaLocalAreaNetwork;
                }
            }
            return carrier ? NetworkReachability.ReachableViaCarrierDataNetwork : NetworkReachability.NotReachable;
        }
    }
}
