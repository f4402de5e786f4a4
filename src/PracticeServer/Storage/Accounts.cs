/*
 * Keeps the accounts table through Database, with passwords stored as hashes. Find looks an
 * account up by name, and its Id then keys HasPassword and SetPassword.
 */
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Quorvia.PracticeServer;

sealed record Account(int Id, string Name, IReadOnlyList<string> Rooms);

/// <summary>Who may log in, with which password, to which rooms. Names match whatever their case.</summary>
sealed class Accounts(Database database, int passwordIterations)
{
    /// <summary>
    /// The iteration count goes into each new hash, so hashes made with another count still verify.
    /// </summary>
    readonly PasswordHasher<string> hasher = new(Options.Create(new PasswordHasherOptions { IterationCount = passwordIterations }));

    public Account? Find(string name) => database.Query(
        "SELECT id, name, rooms FROM accounts WHERE name = $1",
        row => new Account(row.GetInt32(0), row.GetString(1), row.GetString(2).Split(',')),
        name).SingleOrDefault();

    /// <summary>
    /// Rooms are stored joined by commas and split again in Find, so a room name must not hold one.
    /// A name already taken, in whatever case, breaks the UNIQUE rule and throws.
    /// </summary>
    public void Add(string name, string password, int balance, IEnumerable<string> rooms) => database.Execute(
        "INSERT INTO accounts (name, password_hash, balance, rooms) VALUES ($1, $2, $3, $4)",
        name, hasher.HashPassword(name, password), balance, string.Join(',', rooms));

    public bool HasPassword(Account account, string password)
    {
        var hash = database.Query("SELECT password_hash FROM accounts WHERE id = $1", row => row.GetString(0), account.Id).Single();
        // SuccessRehashNeeded counts as a match too.
        return hasher.VerifyHashedPassword(account.Name, hash, password) != PasswordVerificationResult.Failed;
    }

    public void SetPassword(Account account, string password) =>
        database.Execute(
            "UPDATE accounts SET password_hash = $2 WHERE id = $1", account.Id, hasher.HashPassword(account.Name, password));
}
