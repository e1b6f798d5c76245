/*
 * Parses the command line and runs the verb that it names.
 */
using System.CommandLine;
using Skidfray.Playtest.Verbs;

var command = new RootCommand("Plays Skidfray by its real inputs.")
{
    PlayVerb.Create(),
    TourVerb.Create(),
    BenchVerb.Create(),
    PartyVerb.Create(),
    ScenesVerb.Create(),
    CampaignVerb.Create(),
    MonkeyVerb.Create(),
};
// The verb's result becomes the exit code of the process.
return command.Parse(args).Invoke();
