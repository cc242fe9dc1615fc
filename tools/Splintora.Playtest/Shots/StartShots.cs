namespace Splintora.Playtest;

/// <summary>What a new player sees first.</summary>
internal static class StartShots
{
    [Shot]
    public static void Loading(Studio studio)
    {
        studio.StartLoading();
        studio.Take();
    }

    [Shot]
    public static void Opening(Studio studio)
    {
        studio.Start(Saves.Fresh).Run(1f);
        studio.Take();
    }
}
