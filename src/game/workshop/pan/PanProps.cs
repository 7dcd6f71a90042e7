namespace Gloop.Game;

/// <summary>What the three frying-pan scenes have in common.</summary>
public static class PanProps
{
    extension(Node node)
    {
        /// <summary>Gives it the pan's drag tool, and a hint for as long as it has the tool.</summary>
        public Node UsedOn(Node pan, bool stirs = false)
        {
            var tool = node.Attach(new Dragmix2());
            return node;
        }

        /// <summary>The pan's tool does not turn its mixture, so this one turns as its own animation runs.</summary>
        public Node AddPanMixture(string name, Sprite sprite, Action done, float width = 3.4f)
        {
            var mixture = node.AddMixture(name, sprite, done, width).Scaled(0);
            var clip = mixture.Animation.Clip;
            mixture.Animation.Play(clip with { Pose = clip.Pose + ((it, t) => it.Turned(t * 360)) });
            return mixture;
        }
    }
}
