using System.Text;
using System.Text.RegularExpressions;
using Vesk.Engine.Graphics;

namespace Vesk.Desktop.OpenGl;

/// <summary>
/// A shader file with its includes put in, each once. "#pragma passes A B" names its passes, which define PASS_A and
/// PASS_B in turn; "#pragma variants X Y" names the keywords and textures that are defined, as USE_X, while they are
/// set.
/// </summary>
internal sealed class ShaderSource
{
    private static readonly Regex LineInLog = new(@"\b0[:(](\d+)\)?");

    private readonly StringBuilder body = new();
    private readonly List<(string File, int Line)> origins = [];
    private readonly HashSet<string> included = [];
    private readonly Func<string, string?> read;

    public ShaderSource(string file, Func<string, string?> read)
    {
        (File, this.read) = (file, read);
        Include(file, null);
    }

    public string File { get; }

    public List<string> Passes { get; } = [];

    public List<(string Name, ShaderProperty Property)> Variants { get; } = [];

    /// <summary>Why it cannot be compiled, if a file is missing.</summary>
    public string? Fault { get; private set; }

    public string Text(IEnumerable<string> defines) =>
        $"#version 330 core\n{string.Concat(defines.Select(name => $"#define {name}\n"))}#line 1\n{body}";

    /// <summary>Rewrites a compiler's line numbers as the files and lines that they came from.</summary>
    public string Locate(string log) => LineInLog.Replace(log.Trim(), match =>
        origins.ElementAtOrDefault(int.Parse(match.Groups[1].Value) - 1) is ({ } file, var line)
            ? $"{file}:{line}"
            : match.Value);

    private void Include(string file, string? askedAt)
    {
        if (!included.Add(file)) return;
        if (read(file) is not { } text)
        {
            Fault = $"{askedAt}There is no shader file {file}.";
            return;
        }

        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
        {
            switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case ["#include", var name, ..]:
                    Include(name.Trim('"'), $"{file}:{index + 1}: ");
                    break;
                case ["#pragma", "passes", .. var names]:
                    Passes.AddRange(names);
                    break;
                case ["#pragma", "variants", .. var names]:
                    Variants.AddRange(names.Select(name => (name, (ShaderProperty)name)));
                    break;
                default:
                    body.Append(line).Append('\n');
                    origins.Add((file, index + 1));
                    break;
            }
        }
    }
}
