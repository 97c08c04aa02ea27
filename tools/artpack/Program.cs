// Packs the pictures of the game's art, for a build to ship in place of parsing them on the player's machine.
using KnurlPilot.Platform;

if (args is not [var folder, var pack])
{
    Console.Error.WriteLine("usage: KnurlPilot.ArtPack ART-FOLDER PACK-FILE");
    return 2;
}

try
{
    PicturePack.Make(folder, pack);
    return 0;
}
catch (ContentException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
