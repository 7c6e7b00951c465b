using Workbench;

var root = new RootCommand("Tools for the developers of Tarot Vesk.")
{
    GalleryCommand.Create(),
    new Command("bench", "Measures speed; ends with one JSON line.")
    {
        ServerBench.Create(),
        RoomsBench.Create(),
    },
    new Command("soak", "Runs for long, looking for faults; ends with one JSON line.")
    {
        PreferencesSoak.Create(),
    },
};
return root.Parse(args).Invoke();
