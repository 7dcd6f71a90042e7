namespace Gloop.Game;

/// <summary>The ways out of a scene that many scenes share.</summary>
public static class Exits
{
    public const string Hub = "1.Selection";

    /// <summary>For a controller's every step.</summary>
    public static void OnBackKey(string scene = Hub)
    {
        if (Input.Back)
        {
            Load(scene);
        }
    }

    public static void OnBackKey(int index) => OnBackKey(GloopGame.BuildOrder[index]);

    /// <summary>The scene after this one in the build order; from the last scene, which has none, the hub.</summary>
    public static void NextInOrder()
    {
        if (Scene.Has(Scene.Index + 1))
        {
            Load(Scene.Index + 1);
        }
        else
        {
            Load(Hub);
        }
    }

    /// <summary>Through the loading screen to an entry of the router's table.</summary>
    public static void Route(int entry)
    {
        LoadingScene.SceneNumber = entry;
        Load("LoadingScene");
    }

    /// <summary>The buttons at the end of a play scene: 1 leaves, 2 rates the game and 3 plays again.</summary>
    public static void EndButton(int select, string home = Hub)
    {
        switch (select)
        {
            case 1:
                Load(home);
                break;
            case 2:
                Rate();
                break;
            case 3:
                Reload();
                break;
        }
    }

    public static void Rate()
    {
        Log.Write("Any other platform");
        Browser.OpenStorePage();
    }
}
