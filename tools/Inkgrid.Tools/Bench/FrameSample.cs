namespace Inkgrid.Tools.Bench;

/// <summary>What one frame cost.</summary>
/// <param name="HasMoved">Whether any pixel was drawn again.</param>
/// <param name="IsSteady">Nothing of a click or a payout is left in it, it saved nothing, and every text stayed as it was.</param>
internal readonly record struct FrameSample(double Milliseconds, long Bytes, bool HasMoved, bool IsSteady);
