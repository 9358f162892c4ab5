namespace Hexpop.Engine;

/// <summary>Whether requests are to be treated as directed at children.</summary>
public enum ChildDirectedTreatment
{
    Unspecified,
    True,
    False,
}

/// <summary>Settings applied to every request (<see cref="AdSdk.SetRequestConfiguration"/>).</summary>
public sealed class RequestConfiguration
{
    /// <summary>Devices that get test ads; <see cref="AdSdk.SimulatorDeviceId"/> is this machine.</summary>
    public List<string> TestDeviceIds { get; } = new();
    public ChildDirectedTreatment TagForChildDirectedTreatment { get; set; } = ChildDirectedTreatment.Unspecified;

    internal RequestConfiguration Copy()
    {
        var copy = new RequestConfiguration { TagForChildDirectedTreatment = TagForChildDirectedTreatment };
        copy.TestDeviceIds.AddRange(TestDeviceIds);
        return copy;
    }
}

/// <summary>One ad request: targeting and test settings passed to a load.</summary>
public sealed class AdRequest
{
    /// <summary>Devices that get test ads for this request.</summary>
    public List<string> TestDevices { get; } = new();
    public List<string> Keywords { get; } = new();
    public bool? TagForChildDirectedTreatment { get; set; }
    /// <summary>Extra key-value settings of the request (for example a background colour).</summary>
    public Dictionary<string, string> Extras { get; } = new();
}
