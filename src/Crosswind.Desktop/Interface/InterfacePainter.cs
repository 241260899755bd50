using Crosswind.Desktop.Text;
using Crosswind.Engine.UI;

namespace Crosswind.Desktop.Interface;

/// <summary>Draws the interface's draw list, in its order, over the scene.</summary>
public sealed class InterfacePainter(TextPainter text, SpriteLibrary sprites)
{
    private readonly LabelPainter labels = new(text);
    private readonly ImagePainter images = new(sprites);

    /// <summary>Caret blink period in seconds; it shows for the first part of each.</summary>
    public const float CaretBlink = 1.0f;

    /// <param name="items">The draw list.</param>
    /// <param name="focused">The control with the keyboard focus: a text field there shows its caret.</param>
    /// <param name="seconds">Real seconds, for the caret's blink.</param>
    public void Draw(IReadOnlyList<UIDrawItem> items, Selectable? focused, double seconds)
    {
        var field = focused as TextInput;
        bool caretOn = field != null && seconds % CaretBlink < CaretBlink * 0.6;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            switch (item.Graphic)
            {
                case Label label:
                    int caret = caretOn && field!.TextLabel == label ? field.CaretPosition : -1;
                    labels.Draw(label, item.ScreenRect, item.Scale, caret);
                    break;
                case UIImage image: images.Draw(image, item.ScreenRect, item.Scale); break;
            }
        }
    }
}
