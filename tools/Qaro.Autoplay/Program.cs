/*
 * Offers each mode of the tool as a subcommand and returns the result of the chosen one as exit
 * code.
 */
using System.CommandLine;
using Qaro.Autoplay;
using Qaro.Desktop;

return CommandLine.Run(args, new RootCommand("Plays Qaro by script: pictures, soaks and measurements.")
{
    ShotsCommand.Create(),
    BattlesCommand.Create(),
    CampaignCommand.Create(),
    DrawCommand.Create(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
    TripsCommand.Create(),
    StartCommand.Create(),
    TourCommand.Create(),
});
