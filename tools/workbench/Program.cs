/*
 * Builds the tool's command tree and runs the command that the arguments name, returning its exit
 * code; the frame and start benches are wrapped to take --busy, which keeps cores busy meanwhile.
 */
using Workbench;

var root = new RootCommand("Tools for the developers of Tarot Vesk.")
{
    SimulateCommand.Create(),
    GalleryCommand.Create(),
    RastersCommand.Create(),
    new Command("bench", "Measures speed; ends with one JSON line.")
    {
        SimulateBench.Create(),
        BusyCores.Beside(FrameBench.Create()),
        BusyCores.Beside(StartBench.Create()),
        ServerBench.Create(),
        RoomsBench.Create(),
    },
    new Command("soak", "Runs for long, looking for faults; ends with one JSON line.")
    {
        OnlineSoak.Create(),
        PreferencesSoak.Create(),
        ClickSoak.Create(),
    },
};
return root.Parse(args).Invoke();
