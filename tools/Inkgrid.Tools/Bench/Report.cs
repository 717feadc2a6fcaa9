namespace Inkgrid.Tools.Bench;

/// <summary>Prints each figure beside its target, and times also in floors.</summary>
internal sealed class Report
{
    private readonly double floor;

    /// <param name="floor">The milliseconds that one opaque copy of the whole canvas takes.</param>
    public Report(double floor)
    {
        this.floor = floor;
        Console.WriteLine($"The floor, one opaque {Canvas.Width} x {Canvas.Height} copy, is {floor:F3} ms.");
    }

    /// <param name="mostMilliseconds">A limit on the time itself, beside that in floors.</param>
    public void Time(string figure, double milliseconds, double mostFloors, double? mostMilliseconds = null)
    {
        var floors = milliseconds / floor;
        var target = mostMilliseconds is { } most ? $"{mostFloors} floors, {most:0.#} ms" : $"{mostFloors} floors";
        var isMet = floors <= mostFloors && milliseconds <= (mostMilliseconds ?? double.PositiveInfinity);
        Line(figure, $"{milliseconds:F2} ms = {floors:F1} floors", target, isMet);
    }

    public void Amount(string figure, double value, string unit, double most) =>
        Line(figure, $"{value:0.##} {unit}", $"{most} {unit}", value <= most);

    /// <summary>From one number of megabytes to another.</summary>
    public void Growth(string figure, double before, double after, double mostPercent)
    {
        var percent = 100 * ((after / before) - 1);
        Line(figure, $"{after:F0} / {before:F0} MB = {percent:+0.0;-0.0;0.0} %", $"{mostPercent} %", percent <= mostPercent);
    }

    private static void Line(string figure, string measured, string target, bool isMet) =>
        Console.WriteLine($"{figure,-62} {measured,25}   at most {target,-23} {(isMet ? "met" : "MISSED")}");
}
