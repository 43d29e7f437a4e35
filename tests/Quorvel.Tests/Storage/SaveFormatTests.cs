/*
 * Checks the encrypted save file in both directions: openssl opens what the game writes, and the
 * game opens what openssl seals. The constructor opens the save manager on an empty world, and the
 * tests then go through that manager and its SaveStore. Decrypted and Seal convert between the
 * file and its text, both through Cipher. The file is a 16-byte vector followed by the AES-128-CBC
 * ciphertext, and the vector also salts the key.
 */
using System.Text;

namespace Quorvel.Tests;

/// <summary>Holds the save's bytes against openssl, which shares no code with the game.</summary>
public sealed class SaveFormatTests : IDisposable
{
    /// <summary>
    /// Has to equal the password that the game seals with under default GameSettings, or openssl
    /// derives another key.
    /// </summary>
    private const string Password = "$%^789zxZX";
    private const string Awkward = "a\"b/c\\d\u201Ce\u201D\b\t\n\f\r\u0001 سلام";
    /// <summary>
    /// The format is not strict JSON: the slash and the curly quotes also get a backslash, while
    /// U+0001 and the Arabic letters stay as they are. The reader has to take this same form back.
    /// </summary>
    private const string AwkwardAsWritten = "\"a\\\"b\\/c\\\\d\\\u201Ce\\\u201D\\b\\t\\n\\f\\r\u0001 سلام\"";

    private readonly TestWorld _world = TestWorld.Empty();

    public SaveFormatTests()
    {
        _world.Runtime.Provide(new GameSettings());
        QuorvelSaveManager.Open(_world.Runtime);
    }

    private SaveStore Save => _world.Runtime.Service<SaveStore>();
    private string SavePath => _world.Folder["PlayerAssetsSaveCache"];

    [Fact]
    public void What_the_game_writes_opens_with_openssl_and_is_laid_out_as_earlier_builds_did()
    {
        QuorvelSaveManager.SavePlayerXPLevel(-3);
        Save.Store("Text", SaveType.Text, Awkward);
        QuorvelSaveManager.SaveChallenge("Won");
        QuorvelSaveManager.SaveSkin("Skins", [0, 2]);
        QuorvelSaveManager.SaveMyCarList([Car(12), Car(7)]);
        var first = File.ReadAllBytes(SavePath);
        QuorvelSaveManager.SavePlayerAssetsCacheFileOnDisk();

        // The content has not changed between the two writes, so different bytes show that a write
        // takes a new vector.
        Assert.NotEqual(first, File.ReadAllBytes(SavePath));
        // Each '>' stands for a tab, so the expected text can hold no '>' of its own.
        Assert.Equal(
            $$"""
            {
            >"PlayerXP_Level" : {
            >>"__type" : "int",
            >>"value" : -3
            >},
            >"Text" : {
            >>"__type" : "string",
            >>"value" : {{AwkwardAsWritten}}
            >},
            >"Won" : {
            >>"__type" : "bool",
            >>"value" : true
            >},
            >"Skins" : {
            >>"__type" : "List[int]",
            >>"value" : [
            >>0,2
            >]
            >},
            >"MyOwnedCarKey" : {
            >>"__type" : "List[CarSaveSlot]",
            >>"value" : [
            >>{
            >>>"CarAssetPath" : "12"
            >>},{
            >>>"CarAssetPath" : "7"
            >>}
            >]
            >}
            }
            """.Replace('>', '\t'),
            Decrypted());
    }

    [Fact]
    public void What_openssl_seals_opens_in_the_game_and_unknown_entries_survive_a_rewrite()
    {
        // "Wrong" holds a string where a currency is looked up, which logs an error that would
        // otherwise fail the test.
        _world.Log.AllowError("\"Wrong\"");
        Seal($$$"""
            {"Text":{"__type":"string","value":{{{AwkwardAsWritten}}}}, "PlayerXP_Level" : {"__type":"int","value":4},
             "MyOwnedCarKey":{"__type":"any name","value":[{"CarAssetPath":"12"},{"CarAssetPath":"99"},{"CarAssetPath":"7"}]},
             "Wrong":{"__type":"string","value":"5"}, "Future":{"__type":"Pose","value":{"x":1.50E+300,"y":[null]} } }
            """);

        QuorvelSaveManager.LoadPlayerAssetsCacheFileFromDisk();

        Assert.Equal(Awkward, Save.Load("Text", SaveType.Text, null));
        Assert.Equal(4, QuorvelSaveManager.LoadPlayerXPLevel());
        // The result follows the saved order 12, 99, 7, not the order of the cars passed in, and
        // 99 drops out because no car has that id.
        Assert.Equal([12, 7], QuorvelSaveManager.LoadMyCarList([Car(7), Car(12)]).Select(car => car.InstanceId));
        Assert.False(QuorvelSaveManager.CurrencySaveExist("Wrong"));
        Assert.Equal(1, _world.Log.Count("\"Wrong\""));

        // Saving an unrelated value rewrites the file. "Future" has to come through with its
        // number spelled 1.50E+300 as before; only white space may differ, so it is stripped
        // before comparing.
        QuorvelSaveManager.SaveCarSelectionIndex(1);
        Assert.Contains(
            """ "Future":{"__type":"Pose","value":{"x":1.50E+300,"y":[null]}} """.Trim(),
            string.Concat(Decrypted().Where(character => !char.IsWhiteSpace(character))));
    }

    public void Dispose() => _world.Dispose();

    private static CarData Car(int id) =>
        new() { InstanceId = id, QuorvelBasicData = null!, QuorvelReference = null!, CarUpgradeData = null! };

    private static byte[] Cipher(string direction, byte[] vector, byte[] input)
    {
        // One value serves as both salt and CBC vector, so the 16 bytes at the head of the file
        // and the password are enough to derive the key again.
        var salt = Convert.ToHexString(vector);
        var derivation = $"-kdfopt digest:SHA1 -kdfopt iter:100 -kdfopt hexsalt:{salt} -kdfopt pass:{Password}";
        // The arguments are split at spaces, so the password must not contain one.
        var key = Tool.Run("openssl", $"kdf -binary -keylen 16 {derivation} PBKDF2".Split(' '));
        return Tool.Run("openssl", ["enc", direction, "-aes-128-cbc", "-K", Convert.ToHexString(key), "-iv", salt], input);
    }

    private string Decrypted()
    {
        var file = File.ReadAllBytes(SavePath);
        return Encoding.UTF8.GetString(Cipher("-d", file[..16], file[16..]));
    }

    private void Seal(string text)
    {
        // Must be exactly 16 bytes long, as Decrypted and the game take that many off the front.
        var vector = "sixteen bytes !!"u8.ToArray();
        File.WriteAllBytes(SavePath, [.. vector, .. Cipher("-e", vector, Encoding.UTF8.GetBytes(text))]);
    }
}
