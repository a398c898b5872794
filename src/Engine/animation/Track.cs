namespace Undervault.Engine.Animation;

public enum Channel { Position, Rotation, Scale }

/// <summary>One channel of one part over time. Every channel is four numbers, so that one blend serves them all.</summary>
internal sealed record Track(string Part, Channel Channel, Func<float, Vector4> ValueAt, bool IsAbsolute = false);
