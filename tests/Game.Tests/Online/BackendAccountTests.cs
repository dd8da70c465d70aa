using Stalwen.Services.Backend;
using Tarnwick.Online;

namespace Stalwen.Game.Tests.Online;

/// <summary>A damaged account file logs in to the same account from the services database's record, and says so where it cannot.</summary>
public sealed class BackendAccountTests : IDisposable
{
    private readonly ServiceTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private string FilePath => Path.Combine(_bed.DataFolder, BackendAccount.FileName);

    private BackendAccountRecord Record => new(_bed.Services.Database, _bed.Services.Backend.TitleId);

    public static TheoryData<string> Damage => new()
    {
        "",
        "not an id at all",
        "0123456789ABCDEF0123456789ABCDE",
        "0123456789ABCDEF0123456789ABCDEG",
        "\0\0\0\0",
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_logs_in_to_the_same_account_from_the_kept_copy(string damaged)
    {
        var first = new BackendAccount(FilePath, Record).CustomId;
        var playerId = Login(first);
        File.WriteAllText(FilePath, damaged);

        var next = new BackendAccount(FilePath, Record).CustomId;

        Assert.Equal(first, next);
        Assert.Equal(first, File.ReadAllText(FilePath));
        Assert.Equal(playerId, Login(next));
        Assert.True(_bed.Log.Contains("the same account was recovered from the services database"));
    }

    [Fact]
    public void A_lost_file_of_an_install_from_before_the_copy_comes_back_from_the_in_process_backends_player()
    {
        // The file written and logged in with as before: no copy in the services database.
        var old = new BackendAccount(FilePath).CustomId;
        var playerId = Login(old);
        File.Delete(FilePath);

        var next = new BackendAccount(FilePath, Record).CustomId;

        Assert.Equal(old, next);
        Assert.Equal(playerId, Login(next));
    }

    [Fact]
    public void With_no_record_to_recover_from_a_new_account_is_made_and_the_log_says_so()
    {
        // Two players of the title and no copy: there is no telling which one was this install's.
        Login(new BackendAccount(Path.Combine(_bed.DataFolder, "one.id")).CustomId);
        Login(new BackendAccount(Path.Combine(_bed.DataFolder, "other.id")).CustomId);
        File.WriteAllText(FilePath, "damaged");

        var made = new BackendAccount(FilePath, Record).CustomId;

        Assert.True(BackendAccountRecord.IsCustomId(made));
        Assert.Equal(made, File.ReadAllText(FilePath));
        Assert.True(_bed.Log.Contains("holds no copy of its id; a new account is made"));
        Assert.Equal(made, new BackendAccount(FilePath + "-lost", Record).CustomId);
    }

    private string Login(string customId)
    {
        var login = _bed.Services.Backend.LoginWithCustomIdAsync(customId, createAccount: true).Result;
        Assert.True(login.IsSuccess);
        return login.Value!.PlayerId;
    }
}
