/*
 * Builds the content of one folder into another and reports by exit code: 0 for built or up to
 * date, 1 for a bad source or a file error, 2 for wrong arguments.
 */
using Quorvia.ContentBuilder;

if (args is not [var contentFolder, var outputFolder])
{
    Console.Error.WriteLine("Usage: ContentBuilder <content folder> <output folder>");
    return 2;
}

try
{
    var rebuilt = ContentBuild.Run(contentFolder, outputFolder);
    Console.WriteLine(rebuilt.Count == 0 ? "Content is up to date." : $"Content built: {string.Join(", ", rebuilt)}");
    return 0;
}
catch (Exception failure) when (failure is BadSourceException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
