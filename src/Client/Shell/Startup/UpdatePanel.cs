namespace Quorvia.Client.Shell;

/// <summary>Downloads the new version, verifies and saves it, hands it to the system and quits.</summary>
/// <param name="icon">Shows the download, until it fails and shows <paramref name="failedIcon"/>.</param>
public sealed class UpdatePanel(ClientSettings settings, Text title, Image icon, Sprite failedIcon, Text text, Slider slider) : Component
{
    const int ChunkSize = 4096;
    const string ReadyTitle = "A NEW VERSION IS READY";
    const string FailedTitle = "THE UPDATE FAILED";

    readonly string appName = settings.AppName;
    readonly Sprite? readyIcon = icon.Sprite;
    HttpRequest? download;

    public string pathToDownload { get; private set; } = "";

    public void EnablePanel(bool enable) => Node.Shown = enable;

    public void Upgrade()
    {
        Log(Host.DataFolder + "temp");
        pathToDownload = Path.Combine(Host.DataFolder, AppInfo.ProductName + Path.GetExtension(appName));
        (title.Value, icon.Sprite) = (ReadyTitle, readyIcon);
        StopRoutines();
        StartRoutine(Download());
    }

    public void Close()
    {
        download?.Abort();
        EnablePanel(false);
    }

    Routine Download()
    {
        var package = download = Host.Get(settings.OnWebHost("/QO/Builds/" + Uri.EscapeDataString(appName)));
        while (!package.IsDone)
        {
            var progress = Math.Clamp(package.Progress, 0, 1);
            Log($"Download progress: {progress * 100:F2}%");
            Show(MathF.Round(progress, 2), $"Downloading...\n{progress:P}");
            yield return Wait.Frame;
        }

        if (package.Error is not null)
        {
            LogError("File download failed: " + package.Error);
            ShowFailure("The update could not be downloaded.");
            yield break;
        }

        var signature = download = Host.Get(package.Url + UpdateSignature.Suffix);
        yield return signature.Done;

        if (UpdateSignature.FindFault(package.Bytes, signature, settings.UpdatePublicKey) is { } fault)
            Refuse(fault);
        else
            SaveAndInstall(package.Bytes);
    }

    void SaveAndInstall(byte[] package)
    {
        try
        {
            WriteAllBytes(package);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            LogError(failure.Message);
            Refuse("It could not be saved to the data folder.");
            return;
        }

        text.Value = "Saved in disk";
        installApp(pathToDownload);
        Log("File downloaded successfully!");
        Stage.Quit();
    }

    void WriteAllBytes(byte[] package)
    {
        Directory.CreateDirectory(Host.DataFolder);
        using var file = File.Create(pathToDownload);
        foreach (var chunk in package.Chunk(ChunkSize))
        {
            file.Write(chunk);
            var written = (float)file.Position / package.Length;
            Show(written, $"Saving to disk...\n{written:P1}");
            Log($"{written:P1}");
        }
    }

    bool installApp(string path)
    {
        Log("installApp started");
        try
        {
            Host.OpenFile(path);
            return true;
        }
        catch (Exception failure)
        {
            LogError("exception: " + failure.Message);
            return false;
        }
        finally
        {
            Log("end");
        }
    }

    void Refuse(string reason)
    {
        ShowFailure("The update was not installed.\n" + reason);
        LogError(text.Value.ReplaceLineEndings(" "));
    }

    void ShowFailure(string message) => (title.Value, icon.Sprite, text.Value) = (FailedTitle, failedIcon, message);

    void Show(float progress, string caption) => (slider.Value, text.Value) = (progress, caption);
}
