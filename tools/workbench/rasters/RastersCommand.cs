/*
 * Rasterises each of the game's FirstSprites from the vector files of an assets folder and writes
 * the bytes into that same folder, over any earlier raster, at the path PreparedRaster gives.
 */
namespace Workbench;

/// <summary>Makes again the rasters shipped for the launch's first pictures, after a change to their vector files.</summary>
internal static class RastersCommand
{
    public static Command Create()
    {
        // The default is relative to the current directory, so without the option the command must
        // be started beside the assets folder.
        var folder = new Option<DirectoryInfo>("--assets")
        {
            Description = "The assets folder of the sources, whose vector files are read and where the rasters go.",
            DefaultValueFactory = _ => new DirectoryInfo("assets"),
        };
        var command = new Command("rasters", "Rasterises the first pictures ahead, as PNG among the assets.") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(DirectoryInfo folder)
    {
        var assets = new AssetFolder(folder.FullName);
        foreach (string sprite in TarotVeskGame.FirstSprites)
        {
            string path = assets.PathOf(PreparedRaster.PathOf(sprite));
            // A sprite's path may lie in a subfolder that does not exist yet, and writing the file
            // would then throw.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, PreparedRaster.Make(assets, sprite));
            Console.WriteLine($"{path}: {new FileInfo(path).Length} bytes");
        }

        return 0;
    }
}
