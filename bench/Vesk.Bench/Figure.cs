namespace Vesk.Bench;

/// <summary>A row of the table: something measured, and the most that it should be.</summary>
internal sealed record Figure(string Name, double Value, double Limit, string Unit, string Remark = "")
{
    public const string Heading = "| figure | measured | at most | verdict | remark |\n| --- | --- | --- | --- | --- |";

    public string Row => $"| {Name} | {Shown(Value)} | {Shown(Limit)} | {Verdict} | {Remark} |";

    private string Verdict =>
        Value <= Limit ? "met" : Limit == 0 ? "**missed**" : $"**missed** by {(Value / Limit - 1) * 100:F0}%";

    private string Shown(double number) =>
        $"{Math.Round(number, number < 10 ? 2 : number < 100 ? 1 : 0)} {Unit}".TrimEnd();
}
