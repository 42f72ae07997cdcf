using System.Net.NetworkInformation;

namespace Bramblo.Desktop.Services;

/// <summary>
/// Whether the machine is on a network, kept up to date by the system's change events so that the frame loop can ask
/// every tick without waiting.
/// </summary>
sealed class NetworkWatch : IDisposable
{
    volatile bool isUp = NetworkInterface.GetIsNetworkAvailable();

    public NetworkWatch() => NetworkChange.NetworkAvailabilityChanged += Changed;

    public bool IsUp => isUp;

    public void Dispose() => NetworkChange.NetworkAvailabilityChanged -= Changed;

    void Changed(object? sender, NetworkAvailabilityEventArgs change) => isUp = change.IsAvailable;
}
