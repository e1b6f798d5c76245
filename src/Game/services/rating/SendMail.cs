using System.Net;

namespace Skidfray.Services.Rating;

/// <summary>The feedback mail, with the device's model and system in its body.</summary>
public static class SendMail
{
    public static void EmailUs(string subject)
    {
        var body = "Please Enter your message here\n\n\n\n________\n\nPlease Do Not Modify This\n\n"
            + $"Model: {Device.Model}\n\nOS: {Device.OperatingSystem}\n\n________";
        Device.OpenAddress($"mailto:{RateUsLinks.instance.feeedbackMail}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
    }

    /// <summary>Escaped as a form value, with spaces as %20.</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);
}
