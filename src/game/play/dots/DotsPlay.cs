namespace Gloop.Game;

/// <summary>Runs the scene in which the slime is poked and stamped with dots.</summary>
public sealed class DotsPlay : Component
{
    public static DotsPlay? instance { get; private set; }

    /// <summary>Templates, by <see cref="GameManager.ColorVal"/>.</summary>
    public required Node[] dots { get; init; }

    /// <summary>What stamps the dots.</summary>
    public required Node Hand { get; init; }

    /// <summary>The slime's looks, by <see cref="GameManager.ColorVal"/>.</summary>
    public required Sprite[] Colors { get; init; }

    public required Node b_bg { get; init; }

    /// <summary>Whether the cover is still fading.</summary>
    public bool ch { get; private set; } = true;

    public required Node Cam { get; init; }

    /// <summary>The ordinary slime and the watermelon slime.</summary>
    public required Node[] WaterMelonpoke { get; init; }

    public void Next() => Load(PlayScenes.Menu);

    public void Btn(int Select) => Exits.EndButton(Select);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Log.Write(GameManager.Instance.ColorVal);
        var colour = SlimeLooks.PickColorVal(PlayKind.Dots);
        if (GameManager.Instance.WaterMelon)
        {
            (WaterMelonpoke[0].Active, WaterMelonpoke[1].Active) = (false, true);
        }
        else
        {
            Find("Color").Picture.Sprite = Colors[colour];
        }

        Find<EatScript4>().PokingObject = dots[colour];
        Run(MoveCameraIn());
        Music.Speaker.Pause();
    }

    protected override void OnPhysicsStep()
    {
        Exits.OnBackKey(PlayScenes.Menu);
        ch = ch && Table.FadeCover(b_bg);
    }

    private Routine MoveCameraIn()
    {
        Cam.MoveY(-0.34f, 0.5f, Ease.Linear);
        for (var i = 0; i < 2; i++)
        {
            yield return Wait.Seconds(0.1f);
            Cam.Get<Camera>().Zoom += 0.1f;
        }
    }
}
