using Zoravel.Tools;
using Zoravel.Tools.Sound;

return args switch
{
    ["shots", var folder] => Shots.Write(folder),
    ["shots", var folder, "--only", var gallery] => Shots.Write(folder, gallery),
    ["sounds", var folder] => SoundsCommand.Run(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        shots <folder> [--only <gallery>]   a PNG of every screen in every notable state
        sounds <folder>                     every effect and the music, as in data/audio (needs oggenc)
        """);
    return 2;
}
