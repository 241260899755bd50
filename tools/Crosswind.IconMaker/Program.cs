using Crosswind.Desktop.Identity;

// Usage: Crosswind.IconMaker FILE.png [SIZE]. The release build runs it to put the icon beside the game.
if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: Crosswind.IconMaker FILE.png [SIZE]");
    return 2;
}
int size = 256;
if (args.Length == 2 && (!int.TryParse(args[1], out size) || size < 8 || size > 1024))
{
    Console.Error.WriteLine($"Crosswind.IconMaker: the size should be 8 to 1024 pixels, not '{args[1]}'");
    return 2;
}
string? folder = Path.GetDirectoryName(Path.GetFullPath(args[0]));
if (folder != null) Directory.CreateDirectory(folder);
File.WriteAllBytes(args[0], PngFile.Encode(size, size, IconArt.Paint(size)));
Console.WriteLine($"icon: {size}x{size} -> {args[0]}");
return 0;
