namespace Gloop.Game;

/// <summary>Holds the soap of the present level.</summary>
public sealed class SoapManager : Component
{
    private const float AdmireSeconds = 3;

    private int spawned;

    /// <summary>None in the playground, where one soap simply follows another.</summary>
    public SoapGameController? gameController { get; set; }

    public required Node[] Soaps { get; init; }

    public required Speaker itemFoundSound { get; init; }

    public void SpawnSoap(int soapIndex)
    {
        Node.DestroyChildren();
        spawned = soapIndex >= 0 && soapIndex < Soaps.Length ? soapIndex : Dice.Roll(0, Soaps.Length);
        Soaps[spawned].Copy(Vector3.Zero, Quaternion.Identity, Node);
    }

    public void SetLevelComplete()
    {
        if (gameController is null)
        {
            Find<GameController>().After(AdmireSeconds, () => SpawnSoap((spawned + 1) % Soaps.Length));
        }

        gameController?.SetLevelComplete();
        itemFoundSound.Play();
    }

    protected override void OnStart()
    {
        Adverts.HideBanner();
        if (gameController is null)
        {
            SpawnSoap(0);
        }
    }
}

/// <summary>Stands in the soap game and does nothing: the soaps are made by its layout.</summary>
public sealed class SoapGenerator : Component;
