namespace Fichas.Game.Scenes.Rooms;

/// <summary>The placements' rooms by placement number (placement n is build index n + 1).</summary>
public static class RoomList
{
    private static readonly Room[] All = [new LivingRoom(), new Terrace(), new ShipCabin(), new SpaceLounge()];

    public static int Count => All.Length;

    public static bool Exists(int placement) => placement >= 0 && placement < All.Length;

    public static Room Get(int placement) => Exists(placement)
        ? All[placement]
        : throw new ArgumentOutOfRangeException(nameof(placement), placement, $"There are placements 0 to {All.Length - 1}.");
}
