namespace Zuv.LocalServer;

/// <summary>Keeps the mail that was sent, with a copy that can be read without waiting for the database.</summary>
internal sealed class Mailbox(Database database)
{
    private volatile List<Mail> _all = [];

    public IReadOnlyList<Mail> All => _all;

    public void Load() => _all = database.All<Mail>();

    public void Deliver(Mail mail)
    {
        using var scope = database.Enter();
        database.Table<Mail>().Insert(mail);
        Load();
    }
}
