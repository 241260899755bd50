namespace Crosswind.Game.Platform;

/// <summary>One parameter of an analytics event: a name with either a text or a floating-point value.</summary>
public readonly record struct AnalyticsParameter
{
    /// <summary>A parameter carrying text.</summary>
    public AnalyticsParameter(string name, string text)
    {
        Name = name;
        Text = text;
    }

    /// <summary>A parameter carrying a floating-point number.</summary>
    public AnalyticsParameter(string name, float number)
    {
        Name = name;
        Number = number;
    }

    public string Name { get; }

    /// <summary>The text value, or null when the parameter carries a number.</summary>
    public string? Text { get; }

    /// <summary>The number value; meaningful only when <see cref="IsText"/> is false.</summary>
    public float Number { get; }

    public bool IsText => Text != null;

    public override string ToString() => IsText ? $"{Name}=\"{Text}\"" : $"{Name}={Number}";
}
