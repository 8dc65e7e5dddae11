using Zoravel.Tools;

return args switch
{
    ["shots", var folder] => Shots.Write(folder),
    ["shots", var folder, "--only", var gallery] => Shots.Write(folder, gallery),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        shots <folder> [--only <gallery>]   a PNG of every screen in every notable state
        """);
    return 2;
}
