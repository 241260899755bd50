namespace Crosswind.Desktop.Options;

/// <summary>
/// One command-line option: its name, the placeholder of its value (null for a plain switch), the help
/// line and what it does to the options. <see cref="Apply"/> returns what is wrong with the value, or null.
/// </summary>
public sealed record OptionDefinition(string Name, string? ValueName, string Help, Func<DesktopOptions, string, string?> Apply, bool ValueOptional = false)
{
    public bool TakesValue => ValueName != null;

    public static OptionDefinition Switch(string name, string help, Action<DesktopOptions> set) =>
        new(name, null, help, (o, _) => { set(o); return null; });

    public static OptionDefinition Value(string name, string valueName, string help, Func<DesktopOptions, string, string?> apply) =>
        new(name, valueName, help, apply);

    /// <summary>An option whose value may be left out; it is applied with an empty text then.</summary>
    public static OptionDefinition OptionalValue(string name, string valueName, string help, Func<DesktopOptions, string, string?> apply) =>
        new(name, valueName, help, apply, ValueOptional: true);
}
