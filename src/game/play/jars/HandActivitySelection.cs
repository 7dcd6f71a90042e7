namespace Gloop.Game;

/// <summary>After a jar is picked: stretch its slime by hand, or go back and pour it out.</summary>
public sealed class HandActivitySelection : Component
{
    public void Level(int Select) => Choose(Select, pouringScene: Scene.Index - 1);

    public void Level1(int Select) => Choose(Select, pouringScene: 19);

    public void Ho() => Load(Exits.Hub);

    public void SimulationScene() => Load(PlayScenes.SuperSlime);

    protected override void OnStep() => Exits.OnBackKey(14);

    private static void Choose(int choice, int pouringScene)
    {
        if (choice is 1 or 2)
        {
            GameManager.Instance.HandActivityBool = choice == 1;
            Load(choice == 1 ? 8 : pouringScene);
        }
    }
}
