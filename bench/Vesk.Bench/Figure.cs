namespace Vesk.Bench;

/// <summary>
/// A row of the table: something measured, and the most that it should be, or no limit for a figure that others are
/// read against.
/// </summary>
internal sealed record Figure(string Name, double Value, double? Limit, string Unit, string Remark = "")
{
    public const string Heading = "| figure | measured | at most | verdict | remark |\n| --- | --- | --- | --- | --- |";

    public string Row => $"| {Name} | {Shown(Value)} | {AtMost} | {Verdict} | {Remark} |";

    private string AtMost => Limit is { } limit ? Shown(limit) : "";

    private string Verdict => Limit switch
    {
        null => "for reference",
        var limit when Value <= limit => "met",
        0 => "**missed**",
        var limit => $"**missed** by {(Value / limit - 1) * 100:F0}%",
    };

    private string Shown(double number) =>
        $"{Math.Round(number, number < 10 ? 2 : number < 100 ? 1 : 0)} {Unit}".TrimEnd();
}
