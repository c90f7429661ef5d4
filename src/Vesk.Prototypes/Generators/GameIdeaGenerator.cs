namespace Vesk.Prototypes.Generators;

/// <summary>Notes for combining topics into game ideas. It is data only.</summary>
public sealed class GameIdeaGenerator : SmartScript
{
    [Authored] internal string[] _topics = [];
    [Authored] public int connections;
    [Authored] public string output = "";
}
