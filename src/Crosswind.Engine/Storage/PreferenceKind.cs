namespace Crosswind.Engine.Storage;

/// <summary>Which of the three value types a stored preference holds.</summary>
internal enum PreferenceKind
{
    Int,
    Float,
    String,
}
