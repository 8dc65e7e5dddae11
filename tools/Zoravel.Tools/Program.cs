/*
 * Picks a tool by the shape of the command line and returns its result as the exit code. Each arm
 * matches a fixed number of arguments, so an optional argument needs an arm of its own, and the
 * defaults stay with the called methods. Anything that matches no arm ends in Usage. A new command
 * needs both an arm here and a line in that help text.
 */
using Zoravel.Tools;
using Zoravel.Tools.Bench;
using Zoravel.Tools.Killing;
using Zoravel.Tools.Pace;
using Zoravel.Tools.Sound;

// Command words are case-sensitive. A seed for pace that is not a whole number fails the when
// clause and falls through to Usage, whereas the numbers of fuzz, mutate and kill go through
// int.Parse, which throws on such text.
return args switch
{
    ["shots", var folder] => Shots.Write(folder),
    ["shots", var folder, "--only", var gallery] => Shots.Write(folder, only: gallery),
    ["shots", var folder, var language] => Shots.Write(folder, language),
    ["shots", var folder, var language, "--only", var gallery] => Shots.Write(folder, language, gallery),
    ["bench"] => BenchCommand.Run(),
    ["bench", "--only", var section] => BenchCommand.Run(section),
    ["bundle", var folder] => BundleCommand.Run(folder),
    ["icons"] => IconsCommand.Run(),
    ["pace"] => PaceCommand.Run(),
    ["pace", var text] when int.TryParse(text, out var seed) => PaceCommand.Run(seed),
    ["sounds", var folder] => SoundsCommand.Run(folder),
    ["fuzz"] => Trials.Fuzz(),
    ["fuzz", var actions] => Trials.Fuzz(int.Parse(actions)),
    ["fuzz", var actions, var seed] => Trials.Fuzz(int.Parse(actions), int.Parse(seed)),
    ["mutate"] => Trials.Mutate(),
    ["mutate", var seed] => Trials.Mutate(int.Parse(seed)),
    ["mutate", var seed, var only] => Trials.Mutate(int.Parse(seed), only),
    ["kill", var executable] => KillCommand.Run(executable),
    ["kill", var executable, var times] => KillCommand.Run(executable, int.Parse(times)),
    _ => Usage(),
};

static int Usage()
{
    // Help goes to the error stream, which keeps it out of redirected output.
    Console.Error.WriteLine("""
        shots <folder> [language] [--only <gallery>]
                                            a PNG of every screen in every notable state
        bench [--only <section>]            speed and memory beside their targets: frames, screens, update, growth, process
        bundle <folder>                     the language bundle and its manifest, from data/text
        icons                               the icon files of Windows, macOS and Linux, from data/art/app-icon.svg
        pace [<seed>]                       plays the whole game and checks its pace; with a seed, only once
        sounds <folder>                     every effect and the music, as in data/audio (needs oggenc)
        fuzz [actions] [seed]               random play, which must never fail or get stuck
        mutate [seed] [name]                damaged saves, documents and bundles: all, or those whose name begins so
        kill <executable> [times]           kills the real game while it buys and saves (needs Xvfb and xdotool)
        """);
    // Shots also returns 2 for an unknown language, while a missed pace target returns 1.
    return 2;
}
