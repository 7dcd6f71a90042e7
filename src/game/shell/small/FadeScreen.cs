/*
 * Fades the loading panel and the image inside it together, to alpha 0 or 1 over the given time.
 */
namespace Gloop.Game;

public sealed class FadeScreen : Component
{
    public void FadeOutLoadingScreen(float time) => Fade(0, time);

    public void FadeInLoadingScreen(float time) => Fade(1, time);

    private void Fade(float alpha, float time)
    {
        Node.Child("Panel/LoadingImg").FadeTo(alpha, time);
        Node.Child("Panel/LoadingImg/Image").FadeTo(alpha, time);
    }
}
