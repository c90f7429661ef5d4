/*
 * Runs the benchmark cases named on the command line, or the whole table when none is named, and
 * prints a row for each figure.
 */
using Vesk.Bench;

(string Name, string About, Func<IEnumerable<Figure>> Run)[] cases =
[
    ("day", "a taxi job drawn on the default preset, and reloading the city", CityCases.Day),
    ("night", "the same job at night", CityCases.Night),
    ("low", "the same job on the lowest preset", CityCases.Low),
    ("headless", "ten minutes of jobs without a screen, then four times the crowd", HeadlessCase.Run),
    ("process", "the executable's start and its memory", ProcessCase.Run),
    ("physics", "the physics layer against the bare library", PhysicsCase.Run),
    ("idle", "a frame with 10,000 idle objects against an empty one", IdleCase.Run),
    ("drawing", "100,000 triangles with sun shadows and an interface, and in bare OpenGL", DrawingCase.Run),
];

// One unknown name is enough to print the usage and run nothing. Help takes this path too, and
// answers 0 only as the sole argument.
if (args.Except(cases.Select(known => known.Name)).Any())
{
    Console.WriteLine("Usage: ./bench.sh [CASE]...   All of them take about three minutes and want an idle machine.");
    foreach (var (name, about, _) in cases) Console.WriteLine($"  {name,-10}{about}");
    return args is ["--help"] ? 0 : 2;
}

Console.WriteLine(Figure.Heading);
// Cases run in the table's order, not the arguments', and a name given twice runs once.
foreach (var figure in cases.Where(one => args is [] || args.Contains(one.Name)).SelectMany(one => one.Run()))
{
    Console.WriteLine(figure.Row);
}

return 0;
