/*
 * Checks where the window opens: centred on a first run, restored from a saved placement, or
 * centred afresh when the saved one cannot be used. The size rules work on plain screen
 * rectangles, while the file tests write to a temporary folder that Dispose deletes.
 */
namespace TarotVesk.Desktop.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    private static readonly ScreenArea Wide = new(0, 0, 2560, 1080);
    /// <summary>
    /// Starts at x 2560, where Wide ends, so the two screens form one desktop 3584 across.
    /// </summary>
    private static readonly ScreenArea Beside = new(2560, 0, 1024, 768);

    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// A new object at each use, so what one writes another must read back from the disk.
    /// </summary>
    private WindowPlacementFile File => new(Path.Combine(m_folder.FullName, "window.json"), new SilentLog());

    public void Dispose() => m_folder.Delete(recursive: true);

    /// <summary>
    /// On 2560 by 1080, nine tenths of the height is 972, which gives a width of 1728 and margins
    /// of 416 and 54.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 52, 125, 920, 517)]
    [InlineData(2560, 1080, 416, 54, 1728, 972)]
    [InlineData(1920, 1040, 128, 52, 1664, 936)]
    [InlineData(1366, 738, 43, 9, 1280, 720)]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    public void A_new_window_is_the_largest_16_by_9_with_a_margin_or_1280_by_720_where_that_fits_a_small_screen(
        int screenWidth, int screenHeight, int x, int y, int width, int height) =>
        Assert.Equal(new WindowPlacement(x, y, width, height, false), WindowPlacement.Centred(new ScreenArea(0, 0, screenWidth, screenHeight)));

    /// <summary>
    /// At 1500, 600 a window of 1600 by 900 overruns Wide, so it moves to 2560 - 1600 = 960 and
    /// 1080 - 900 = 180.
    /// </summary>
    [Theory]
    [InlineData(100, 80, 1600, 900, 100, 80, 1600, 900)]
    [InlineData(2700, 100, 800, 600, 2700, 100, 800, 600)]
    [InlineData(1500, 600, 1600, 900, 960, 180, 1600, 900)]
    [InlineData(9000, 9000, 1600, 900, 416, 54, 1728, 972)]
    [InlineData(100, 80, 3000, 900, 416, 54, 1728, 972)]
    [InlineData(100, 80, 300, 200, 416, 54, 1728, 972)]
    public void A_saved_window_comes_back_moved_whole_onto_its_screen_or_afresh_if_it_fits_none(
        int savedX, int savedY, int savedWidth, int savedHeight, int x, int y, int width, int height)
    {
        var saved = new WindowPlacement(savedX, savedY, savedWidth, savedHeight, true);
        Assert.Equal(new WindowPlacement(x, y, width, height, true), WindowPlacement.Choose(saved, [Wide, Beside]));
    }

    [Fact]
    public void The_placement_is_kept_in_its_file_and_a_first_run_has_none()
    {
        Assert.Null(File.Read());
        var placement = new WindowPlacement(-40, 30, 1500, 844, true);
        File.Write(placement);
        Assert.Equal(placement, File.Read());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"x\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("{\"x\": 1, \"y\": 2, \"width\": 3}")]
    [InlineData("{\"x\": \"1\", \"y\": 2, \"width\": 3, \"height\": 4, \"fullScreen\": false}")]
    [InlineData("{\"x\": 1e40, \"y\": 2, \"width\": 3, \"height\": 4, \"fullScreen\": false}")]
    public void A_damaged_file_counts_as_none(string contents)
    {
        System.IO.File.WriteAllText(Path.Combine(m_folder.FullName, "window.json"), contents);
        Assert.Null(File.Read());
        Assert.Equal(WindowPlacement.Centred(Wide), WindowPlacement.Choose(File.Read(), [Wide]));
    }

    private sealed class SilentLog : ILog
    {
        public void Info(string line)
        {
        }

        public void Error(string line)
        {
        }

        /// <summary>
        /// Thrown on, so that a fault reported while reading or writing fails the test.
        /// </summary>
        public void Fault(Exception exception) => throw exception;
    }
}
