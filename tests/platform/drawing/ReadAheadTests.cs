namespace TarotVesk.Platform.Tests;

public sealed class ReadAheadTests
{
    // A sprite is named in a frame and needs its picture's size at once: read ahead, that size is there without the file, which
    // this folder takes away before any sprite is made.
    [Fact]
    public async Task Pictures_sizes_read_ahead_need_no_file_when_a_sprite_is_made()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("tarotvesk-assets-");
        try
        {
            string atlas = Directory.CreateDirectory(Path.Combine(folder.FullName, "svg", "icons")).FullName;
            (string Name, int Width, int Height)[] pictures = [("Wide", 40, 10), ("Tall", 12, 36)];
            foreach ((string name, int width, int height) in pictures)
            {
                File.WriteAllText(Path.Combine(atlas, $"{name}.svg"),
                    $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\"></svg>");
            }

            var assets = new AssetFolder(folder.FullName);
            Assert.Equal(pictures.Length, await ReadAhead.Sizes(assets));
            Directory.Delete(atlas, recursive: true);

            using TestApp app = new TestWorld().AddMachine();
            app.Assets = assets;
            app.RestartBlank();
            foreach ((string name, int width, int height) in pictures)
            {
                Sprite sprite = app.Show(new Sprite($"icons/{name}"));
                app.Step();
                Assert.Equal(new Vector2(width, height), sprite.Size);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
