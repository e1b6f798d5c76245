namespace Skidfray.Shell.Saves;

public partial class Progress
{
    public sealed class Review
    {
        public bool isWatchingFacebook;
        public bool isWatchingTwitter;
        public bool isShareReplay;
        public bool atLeastOnePurchase;
    }

    /// <summary>The player's choices.</summary>
    public sealed class Settings
    {
        // The reward for following each channel has been paid.
        public bool SubsInstagram;
        public bool SubsYouTube;
        public bool SubsFaceBook;

        public bool isMusic = true;
        public bool isSound = true;
        public bool isLeftHanded;
        public bool isGhost = true;
        public List<FriendScore> AllFriendsinFB = [];
        public bool showComics = true;

        /// <summary>The consent question has been answered.</summary>
        public bool showGDPRads;

        /// <summary>The answer: "1" yes, "0" no.</summary>
        public string GDPRads = "1";
    }

    /// <summary>The fuel tank as last stored.</summary>
    public sealed class GameEnergy
    {
        [Within(0)]
        public int energy;

        /// <summary>Local time of the last refill, "dd.MM HH:mm:ss"; empty until the tank has been filled once.</summary>
        public string lastAddedDate = "";
        public bool isInfinite;
    }
}
