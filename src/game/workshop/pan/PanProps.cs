namespace Gloop.Game;

/// <summary>What the three frying-pan scenes have in common.</summary>
public static class PanProps
{
    extension(Node node)
    {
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
