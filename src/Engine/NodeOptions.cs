using Undervault.Engine.Network.Transport;

namespace Undervault.Engine;

/// <summary>What a node takes from the process that runs it.</summary>
public sealed record NodeOptions
{
    /// <summary>Where preferences, server files and logs are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where screenshots go.</summary>
    public string PicturesFolder { get => field ?? Path.Combine(DataFolder, "Pictures"); init; }

    public ITransport Transport { get; init; } = new UdpTransport();

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The source of dates and times of day. Play itself is timed only by steps.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
