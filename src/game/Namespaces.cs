// A namespace only exists once it holds a type, and Usings.props opens them all.

namespace TarotVesk.Competitions
{
    public static class CompetitionsNamespace;
}

namespace TarotVesk.Profile
{
    public static class ProfileNamespace;
}

namespace TarotVesk.Table
{
    public static class TableNamespace;
}
