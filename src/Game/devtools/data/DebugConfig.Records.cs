using System.Globalization;

namespace Skidfray.Devtools.Data;

public sealed partial class DebugConfig
{
    public sealed class AllConfigs
    {
        public List<Config> allConfigs = [];
    }

    /// <summary>One data file, by its plain name, with when it last changed (UTC).</summary>
    public sealed class Config : IComparable<Config>
    {
        public string fileName = "";
        public DateTime lastModified;
        public bool cached;

        public Config()
        {
        }

        public Config(Config other) => (fileName, lastModified, cached) = (other.fileName, other.lastModified, other.cached);

        public Config(string fileName, DateTime lastModified) => (this.fileName, this.lastModified) = (fileName, lastModified);

        /// <summary>The server's zone is two hours ahead of UTC.</summary>
        public override string ToString() => lastModified.AddHours(2).ToString("dd.MM HH:mm", CultureInfo.InvariantCulture);

        public int CompareTo(Config? other) => Math.Sign(lastModified.CompareTo(other?.lastModified ?? DateTime.MinValue));
    }

    public sealed record ConfigPair(string name, Config server, Config local);
}
