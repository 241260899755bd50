/*
 * Turns the argument list into a DesktopOptions, or into the first error met. Parse looks each
 * name up in OptionTable, has Clash refuse repeats and opposites, finds the value and hands it to
 * the option's Apply, which checks and stores it. Usage builds the help from the same table.
 */
using System.Text;

namespace Crosswind.Desktop.Options;

/// <summary>The outcome of reading the command line: the options, or what was wrong with it.</summary>
public sealed record ParseResult(DesktopOptions? Options, string? Error)
{
    /// <summary>
    /// Parse fills just one of the two, so Options is not null when this is true.
    /// </summary>
    public bool Succeeded => Error == null;
}

/// <summary>Reads the command line against <see cref="OptionTable"/>; accepts "--name value" and "--name=value".</summary>
public static class CommandLine
{
    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        var given = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            int equals = arg.IndexOf('=');
            // Splits at the first equals sign: "--size=800x600" gives "--size" and "800x600".
            // "--seed=" gives an empty inline value, not null, so the next argument is not taken
            // for it.
            string name = arg.StartsWith("--", StringComparison.Ordinal) && equals > 0 ? arg[..equals] : arg;
            string? inline = name.Length < arg.Length ? arg[(equals + 1)..] : null;

            var option = OptionTable.Find(name);
            if (option == null)
                return Fail(arg.StartsWith('-') ? $"unknown option '{name}'" : $"unexpected argument '{arg}'");
            // Checks the table's name, not the typed one, so "-h --help" counts as a repeat.
            if (Clash(option.Name, given) is { } clash) return Fail(clash);
            if (!option.TakesValue)
            {
                if (inline != null) return Fail($"{option.Name} takes no value");
                option.Apply(options, "");
                continue;
            }

            string? value = inline;
            if (value == null)
            {
                // A following "--name" is the next option, not a value; a single dash, as in "-5",
                // is passed on for Apply to judge.
                bool none = i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal);
                if (none && !option.ValueOptional) return Fail($"{option.Name} needs a value ({option.ValueName})");
                value = none ? "" : args[++i];
            }
            var error = option.Apply(options, value);
            if (error != null) return Fail(error);
        }
        return new ParseResult(options, null);
    }

    public static string Usage()
    {
        var text = new StringBuilder("Usage: Crosswind [options]\n\nOptions:\n");
        foreach (var option in OptionTable.All)
        {
            // The longest left side, "--check-levels [MAP:N]", is exactly the 22 characters padded
            // to below.
            string left = !option.TakesValue ? option.Name
                : option.ValueOptional ? $"{option.Name} [{option.ValueName}]" : $"{option.Name} {option.ValueName}";
            text.Append("  ").Append(left.PadRight(22)).Append(' ').Append(option.Help).Append('\n');
        }
        return text.ToString();
    }

    private static ParseResult Fail(string error) => new(null, error);

    // "--seed 1 --seed 2" or "--windowed --fullscreen": which one was meant is anyone's guess, so neither is taken.
    private static string? Clash(string name, HashSet<string> given)
    {
        if (!given.Add(name)) return $"{name} is given more than once";
        foreach (var (first, second) in OptionTable.Conflicts)
        {
            // Finds the partner whichever side of the pair this name is on, so the order typed
            // does not matter.
            string? other = name == first ? second : name == second ? first : null;
            if (other != null && given.Contains(other)) return $"{other} and {name} cannot be given together";
        }
        return null;
    }
}
