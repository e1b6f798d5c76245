using System.Globalization;
using System.Text.RegularExpressions;

namespace Skidfray.Shell.Tuning;

public partial class ConfigSettings
{
    /// <summary>One line of the server's Unix-style directory listing.</summary>
    public sealed partial class FTPListDetail
    {
        public string Dir;
        public string Permission;
        public string Filecode;
        public string Owner;
        public string Group;
        public int Size;
        public string Name;
        public string Month;
        public string Day;

        /// <summary>A year, or the time of day for a file of this year.</summary>
        public string YearTime;

        public FTPListDetail(string line)
        {
            var groups = ListingLine().Match(line).Groups;
            Dir = groups["dir"].Value;
            Permission = groups["permission"].Value;
            Filecode = groups["filecode"].Value;
            Owner = groups["owner"].Value;
            Group = groups["group"].Value;
            Size = Number(groups["size"].Value);
            Name = groups["filename"].Value;
            Month = groups["month"].Value;
            Day = groups["day"].Value;
            YearTime = groups["timeyear"].Value;
        }

        public bool IsDirectory => Dir.Equals("D", StringComparison.OrdinalIgnoreCase);

        /// <summary>The earliest date when the line holds no valid one.</summary>
        public DateTime Date
        {
            get
            {
                string[] parts = YearTime.Split(':');
                int year = parts.Length == 1 ? Number(YearTime) : Clock.Now.Year;
                var time = parts.Length == 2 ? new TimeSpan(Number(parts[0]), Number(parts[1]), 0) : TimeSpan.Zero;
                bool valid = DateTime.TryParseExact(
                    $"{year:0000} {Month} {Day}", "yyyy MMM d", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day);
                return valid ? day + time : DateTime.MinValue;
            }
        }

        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture, $"{Dir} {Permission} {Filecode} {Owner} {Group} {Size} {Date:d} {Name}");

        private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;

        [GeneratedRegex(@"^(?<dir>[\-ld])(?<permission>[\-rwx]{9})\s+(?<filecode>\d+)\s+(?<owner>\w+)\s+(?<group>\w+)\s+" +
                        @"(?<size>\d+)\s+(?<month>\w{3})\s+(?<day>\d{1,2})\s+(?<timeyear>[\d:]{4,5})\s+(?<filename>(.*))$")]
        private static partial Regex ListingLine();
    }
}
