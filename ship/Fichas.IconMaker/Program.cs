using Fichas.Engine.Graphics;
using Fichas.Game.Art;

// Paints the application icon and writes the files the builds carry: a PNG for the window and the Linux
// desktop entry, an .ico for the Windows executable and an .icns for the macOS bundle.
//   dotnet run --project ship/Fichas.IconMaker -- ship/icon
string dir = args.Length == 1 ? args[0] : throw new ArgumentException("usage: Fichas.IconMaker OUTPUT_FOLDER");
Directory.CreateDirectory(dir);
var sizes = AppIconArt.Sizes.Select(AppIconArt.Paint).ToArray();
PngWriter.Save(sizes.Single(p => p.Width == 256), Path.Combine(dir, "fichas.png"));
File.WriteAllBytes(Path.Combine(dir, "fichas.ico"), IconFiles.Ico(sizes));
File.WriteAllBytes(Path.Combine(dir, "fichas.icns"), IconFiles.Icns(sizes));
Console.WriteLine($"icon written to {Path.GetFullPath(dir)}");
