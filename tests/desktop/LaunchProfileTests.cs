namespace TarotVesk.Desktop.Tests;

public sealed class LaunchProfileTests
{
    [Fact]
    public void The_record_is_kept_once_half_a_minute_after_the_first_table_came_up_and_never_from_the_menus_alone()
    {
        int stops = 0;
        var profile = new LaunchProfile(() => stops++);
        (string Scene, double Seconds, int Stops)[] frames =
        [
            ("Menu", 0, 0),
            ("Menu", 600, 0),
            (TarotVeskGame.TABLE_SCENE, 601, 0),
            ("Menu", 620, 0),
            (TarotVeskGame.TABLE_SCENE, 630.9, 0),
            ("Menu", 631, 1),
            (TarotVeskGame.TABLE_SCENE, 700, 1),
            (TarotVeskGame.TABLE_SCENE, 900, 1),
        ];

        foreach ((string scene, double seconds, int expected) in frames)
        {
            profile.Saw(scene, TimeSpan.FromSeconds(seconds));
            Assert.Equal(expected, stops);
        }
    }
}
