namespace TarotVesk.Monetization;

// What the player does. Each is called at its moment and does nothing: this is where a service would be attached.
public static partial class AnalyticManager
{
    public static void SendMultiplayerTimeoutError(string label) { }

    public static void CheckTokenStore() { }

    public static void BuyTokens(string packId) { }

    public static void WatchAdsForTokens() { }

    public static void TakeTokenFirstPurchaseOffer() { }

    public static void ViewMainMenu() { }

    public static void ViewOptions() { }

    public static void ViewAbout() { }

    public static void ViewTutorial() { }

    public static void ViewTutorialStep(int stepIndex) { }

    public static void ViewHallOfFame() { }

    public static void ViewAchievements() { }

    public static void ViewTrophies() { }

    public static void ViewAvatarEditor() { }

    public static void ViewLeaderboard() { }

    public static void ViewSeasonResults() { }

    public static void ViewAccountExport() { }

    public static void SendGameConfig(int playerCount, int roundLimit, GameConfiguration.GAME_TYPE type) { }

    public static void SendTournamentConfig(TournoiManagerScript.COMPETITION type, string placeName) { }

    public static void TournamentCompleted(TournoiManagerScript.COMPETITION type, string placeName, int finalPosition) { }

    public static void ContinueGame(int currentRound, int totalRound, bool isRelaxMode) { }

    public static void ContinueTournament(int currentStep, int totalStep) { }

    public static void TrophyUnlocked(TournamentTrophy trophy) { }

    public static void AvatarItemUnlocked(VeskPlayerAvatar.AvatarPartCategory category, int index) { }

    public static void ChatItemUnlocked(int index) { }

    public static void RankedGameBet(int betIndex) { }

    public static void RankedRankUp(int rank) { }

    public static void RankedRankDown(int rank) { }

    public static void BuyScratchTicket() { }

    public static void ShareDailyDealScore() { }

    public static void ShareGame() { }

    public static void SocialPageButtonClick() { }

    public static void SetUserIdentifier(string shortId) { }

    public static void ClearUserIdentifier() { }
}
