/*
 * Builds an ACTION_SEND intent through the class bridge and starts Android's chooser from the
 * current activity. Both share methods take a typed intent from NewIntent and end in Send, which
 * adds the text. ShareImage attaches the file as a stream in between.
 */
namespace Zelkor.Fenwa;

/// <summary>Shares by handing a send intent to Android's chooser.</summary>
public static class AndroidNativeShareDriver
{
    private const string IntentClass = "android.content.Intent";

    private static IClassBridge Bridge => App.Service<IClassBridge>();

    public static void ShareText(string message, string subject) => Send(NewIntent("text/plain"), message, subject);

    public static void ShareImage(string imagePath, string message, string subject)
    {
        var file = Bridge.Construct("java.io.File", imagePath);
        // The bridge returns an untyped object, so null or anything else but true also counts as a
        // missing file, and no intent is built.
        if (file.Call("exists") is not true)
        {
            App.Log.Warning("Sharing failed: image file not found.");
            return;
        }

        var intent = NewIntent("image/*");
        intent.Call("putExtra", Constant("EXTRA_STREAM"), Bridge.Class("android.net.Uri").Call("fromFile", file)!);
        Send(intent, message, subject);
    }

    private static object Constant(string name) => Bridge.Class(IntentClass).Field(name);

    private static IAndroidObject NewIntent(string type)
    {
        var intent = Bridge.Construct(IntentClass);
        intent.Call("setAction", Constant("ACTION_SEND"));
        intent.Call("setType", type);
        return intent;
    }

    /// <summary>
    /// The subject becomes the chooser's title only; it is not put into the intent as an extra.
    /// </summary>
    private static void Send(IAndroidObject intent, string message, string subject)
    {
        intent.Call("putExtra", Constant("EXTRA_TEXT"), message);
        Bridge.Activity.Call("startActivity", Bridge.Class(IntentClass).Call("createChooser", intent, subject)!);
    }
}
