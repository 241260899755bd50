// Three small areas for the graph's own check: a content table that reaches a scene builder
// through a middle area, in method bodies only.

namespace Crosswind.Game.Tests.Layers.Sample.Content
{
    internal static class Table
    {
        public static int Rows() => Middle.Lookup.Count();
    }
}

namespace Crosswind.Game.Tests.Layers.Sample.Middle
{
    internal static class Lookup
    {
        public static int Count() => Scenes.Builder.Built;
    }
}

namespace Crosswind.Game.Tests.Layers.Sample.Scenes
{
    internal static class Builder
    {
        public static int Built;
    }
}
