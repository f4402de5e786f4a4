/*
 * Checks the sign-up fields and shows the first problem in the form. When they pass, OnSignUp
 * shows a progress text and starts a routine that ends in a connection alert. The login form opens
 * this panel through EnablePanel.
 */
using System.Text.RegularExpressions;

namespace Quorvia.Client.Shell;

/// <summary>The sign-up form. Accounts are the operator's to make, so it checks its fields and sends nothing.</summary>
public sealed class SignupController : ShellComponent, IKeyListener
{
    public const string MatchEmailPattern =
        $@"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{{1}}|[\w-]{{2,}}))@(({Octet}\.{Octet}\.{Octet}\.{Octet}){{1}}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{{2,4}})$";

    /// <summary>
    /// Covers 0 to 255: the first choice takes 199, the second 255 and the third 249, while 256
    /// fits none.
    /// </summary>
    const string Octet = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";
    const double AttemptSeconds = 2;

    public required InputField usernameField { get; init; }
    public required InputField emailField { get; init; }
    public required Text errorTxt { get; init; }
    public required Button signupBtn { get; init; }
    public required Button closeBtn { get; init; }

    /// <summary>With backtracking, this pattern takes exponential time on a long address.</summary>
    static Regex Email => field ??= new(MatchEmailPattern, RegexOptions.NonBacktracking);

    public void EnablePanel(bool enable) => Node.Shown = enable;

    public void OnSignUp()
    {
        // The order decides which message wins: with both fields empty, the user name is reported.
        // Null means that every check passed.
        var problem = string.IsNullOrWhiteSpace(usernameField.Value) ? Constants.SIGNUP_EMPTY_USERNAME
            : string.IsNullOrWhiteSpace(emailField.Value) ? Constants.SIGNUP_EMPTY_EMAIL
            : !Email.IsMatch(emailField.Value) ? Constants.SIGNUP_INVALID_EMAIL
            : null;
        errorTxt.Value = problem ?? Constants.SIGNUP_LOGGING_IN;
        if (problem is null)
            StartRoutine(ReportNoConnection());
    }

    public void OnKeyDown(Key key)
    {
        if (key == Key.Tab)
            Stage.Input.Selected?.Below?.Select();
    }

    protected override void OnCreated()
    {
        signupBtn.Clicked += OnSignUp;
        closeBtn.Clicked += () => EnablePanel(false);
    }

    protected override void OnEnabled() => usernameField.Select();

    Routine ReportNoConnection()
    {
        yield return Wait.Seconds(AttemptSeconds);

        ShowAlert("Unable to connect internet \t Please check internet and try again");
    }
}
