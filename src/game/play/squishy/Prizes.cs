namespace Gloop.Game;

/// <summary>The prize that the next video wins.</summary>
public sealed class Prizes : Component
{
    public const string NextPrizeKey = "PrizeVal";

    public const int Count = 20;

    public static Prizes Instance { get; private set; } = null!;

    /// <summary>The prizes' pictures, each made when it is first shown.</summary>
    public required Lazy<Sprite>[] Allimg { get; init; }

    /// <summary>Shows the picture, and is the button that plays the video.</summary>
    public required Picture Main { get; init; }

    public required Node[] PreObj { get; init; }

    public required Node[] DeformObj { get; init; }

    public required Node Editbtn { get; init; }

    /// <summary>The prize's number, which each video raises.</summary>
    public int A { get; set; }

    public int PrizeNo { get; private set; }

    public void callMetod()
    {
        PrizeNo = A = Store.Int(NextPrizeKey) is var stored and >= 0 and < Count ? stored : 0;
        Main.Sprite = Allimg[A].Value;
    }

    public void ClickToys()
    {
        Find("GiftsObj").TurnTo(Vector3.Zero, 0);
        Array.ForEach(DeformObj, model => MainScript.ShowModel(model, false));
        Array.ForEach(PreObj, prize => prize.Active = false);
    }

    /// <summary>Switches the picture, its button and its video icon.</summary>
    public void Offer(bool offered) => (Main.Enabled, Main.Node.Button.Enabled, Main.Node.Child(0).Picture.Enabled) = (offered, offered, offered);

    protected override void OnStart() => Instance = this;
}
