using System.Runtime.InteropServices;
using Crosswind.Engine.Diagnostics;
using Raylib_cs;

namespace Crosswind.Desktop.Identity;

/// <summary>Puts the game's own icon on its window, which the taskbar and the window switcher show too.</summary>
public static class WindowIcon
{
    /// <summary>Sizes handed to the window system; it picks the one that fits each place best.</summary>
    private static readonly int[] Sizes = [16, 32, 48, 64, 128];

    public static unsafe void Apply()
    {
        // Pinned only for the call: the window system keeps a copy of its own.
        var handles = Sizes.Select(size => GCHandle.Alloc(IconArt.Paint(size), GCHandleType.Pinned)).ToArray();
        try
        {
            var images = new Image[Sizes.Length];
            for (int i = 0; i < Sizes.Length; i++)
            {
                images[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = Sizes[i],
                    Height = Sizes[i],
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }

            fixed (Image* first = images) Raylib.SetWindowIcons(first, images.Length);
        }
        catch (Exception e)
        {
            // A window without its icon is still a game.
            Log.Warning($"Could not set the window icon: {e.Message}");
        }
        finally
        {
            foreach (var handle in handles) handle.Free();
        }
    }
}
