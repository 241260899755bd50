using Crosswind.Desktop.Identity;

// Usage: Crosswind.IconMaker FILE.png [SIZE]. The release build runs it to put the icon beside the game.
if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: Crosswind.IconMaker FILE.png [SIZE]");
    return 2;
}
int size = args.Length == 2 && int.TryParse(args[1], out int asked) ? asked : 256;
string? folder = Path.GetDirectoryName(Path.GetFullPath(args[0]));
if (folder != null) Directory.CreateDirectory(folder);
File.WriteAllBytes(args[0], PngFile.Encode(size, size, IconArt.Paint(size)));
Console.WriteLine($"icon: {size}x{size} -> {args[0]}");
return 0;
