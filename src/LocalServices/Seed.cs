/*
 * Reads starting content by name, parsing it anew on each Load.
 */
using System.Text.Json;

namespace Pellora.LocalServices;

/// <summary>What the services start with: the files under content/LocalServices.</summary>
public static class Seed
{
    public static string Text(string name) => App.Resources.Text("LocalServices/" + name);

    public static T Load<T>(string name)
    {
        try
        {
            return ServerJson.Parse<T>(Text(name));
        }
        catch (JsonException exception)
        {
            // Names the file, which LocalHttpHandler reports as damaged. Content that is just null
            // ends here too, since Parse throws for it.
            throw new DamagedContentException(App.Resources.FileOf("LocalServices/" + name), exception);
        }
    }
}
