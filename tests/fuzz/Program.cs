using System.Globalization;

namespace Stillhunt.Fuzz;

/// <summary>
/// Runs the fuzz tests, or with a word first: <c>fuzz SECONDS</c> runs the fuzzers for that long, <c>replay FUZZER:SEED</c>
/// repeats one failure, <c>frames N</c> feeds the hostile server for that many frames, <c>player SEED</c> storms one screen, <c>record DIR</c> records the traffic
/// anew, and <c>save-preferences DIR</c> is the child that the preference test kills.
/// </summary>
public static class Program
{
    public static int Main(string[] args) => args.FirstOrDefault() switch
    {
        "fuzz" => LongRun.Fuzz(Number(args, 1)),
        "replay" => LongRun.Replay(args[1]),
        "frames" => LongRun.Frames(Number(args, 1)),
        "player" => LongRun.Replay($"player:{args[1]}"),
        "record" => Record(args[1]),
        "save-preferences" => PreferenceWriter.Run(args[1]),
        _ => Xunit.Runner.InProc.SystemConsole.ConsoleRunner.Run(args).GetAwaiter().GetResult(),
    };

    private static int Number(string[] args, int index) => int.Parse(args[index], CultureInfo.InvariantCulture);

    private static int Record(string folder)
    {
        Recorder.Record(folder);
        return 0;
    }
}
