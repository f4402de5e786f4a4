/*
 * Holds the messages that the forms and the session code show to the player. They are compile-time
 * constants, so other assemblies that use them must be rebuilt after a change.
 */
namespace Quorvia.Client.Shell;

public static class Constants
{
    public const string SIGNUP_EMPTY_USERNAME = "Please Enter Username";
    public const string SIGNUP_EMPTY_EMAIL = "Email should not be empty";
    public const string SIGNUP_INVALID_EMAIL = "Enter valid Email";
    public const string SIGNUP_LOGGING_IN = "Logging In.....";
    public const string PASSWORD_CHANGED_MSG = "Your password has been changed SUCCESSFULLY!";
    public const string PASSWORD_CHANGED_INVALID = "Please check your current password!";
    public const string PASSWORD_CHANGED_CONF_INVALID = "Confirm password is not same as current password!";
    /// <summary>
    /// Shown if even one of the dialog's three fields is empty or only white space.
    /// </summary>
    public const string PASSWORD_CHANGED_EMPTY = "Password can't be empty!";
    public const string SLOW_CONNECTION =
        $"Slow Internet Connectivity. Playing {AppInfo.ProductName} is not recommended on this connection";
    /// <summary>
    /// Goes with a refused bet, whereas the longer text above is shown on connecting.
    /// </summary>
    public const string SLOW_CONNECTION_1 = "Slow Network Connection";
    public const string NOT_AUTHORIZED = "You are not authorized to join this room...";
    public const string UNABLE_TO_CONNECT_SERVER = "Unable to connect server...";
}
