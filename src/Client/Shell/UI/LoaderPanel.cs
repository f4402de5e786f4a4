/*
 * Passes progress and text straight to the loading screen's controls and keeps neither.
 */
namespace Quorvia.Client.Shell;

public sealed class LoaderPanel(Slider loadingSlider, Text loaderTxt) : Component
{
    public void SetProgress(float progress) => loadingSlider.Value = progress;

    public void SetLoadingTxt(string text) => loaderTxt.Value = text;
}
