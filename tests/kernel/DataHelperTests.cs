/*
 * Checks the helpers for hashing, encryption, copying and stored records. The cryptographic tests
 * compare with fixed vectors and with results made independently, and decrypt again to get the
 * text back. The copying tests set three kinds of copy side by side: DeepCopy, which follows
 * references and base classes; DataCopy, which matches fields by name; and BinaryCopy, which needs
 * a serialisable type. They usually change the source after copying, so that anything still shared
 * would show. The small classes at the end each hold a shape that is awkward to copy.
 */
using System.Security.Cryptography;
using Engine.Assets;
using Zelkor;

namespace Drowsel.Tests;

public sealed class DataHelperTests
{
    [Fact]
    public void DigestsMatchThePublishedVectors()
    {
        // RFC 1321 and FIPS 180.
        Assert.Equal("0cc175b9c0f1b6a831c399e269772661", Hash.ComputeMD5("a"));
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", Hash.ComputeSHA1("abc"));
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", Hash.ComputeSHA256("abc"));
        Assert.Equal(
            "cb00753f45a35e8bb5a03d699ac65007272c32ab0eded1631a8b605a43ff5bed8086072ba1e7cc2358baeca134c825a7",
            Hash.ComputeSHA384("abc"));
        Assert.Equal(
            "ddaf35a193617abacc417349ae20413112e6fa4e89a97ea20a9eeee64b55d39a"
            + "2192992a274fc1a836ba3c23a3feebbd454d4423643ce80e2a9ac94fa54ca49f",
            Hash.ComputeSHA512("abc"));
        // Text beyond ASCII must be hashed as its UTF-8 bytes, which is what the u8 literal
        // supplies.
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData("眠い"u8)), Hash.ComputeMD5("眠い"));
    }

    [Fact]
    public void TheCipherMatchesThePublishedVectorAndChainsItsBlocks()
    {
        // NIST SP 800-67, appendix B, spelling and all. Under an IV of zeros the first block is chained to nothing.
        const string Plain = "The qufck brown fox jump";
        var key = Convert.FromHexString("0123456789ABCDEF23456789ABCDEF01456789ABCDEF0123");
        var zeros = new byte[8];

        var cipher = TDES.Encrypt(Plain, key, zeros);

        Assert.Equal("A826FD8CE53B855F", Convert.ToHexString(cipher[..8]));
        // In CBC mode a block is mixed with the cipher block before it, so encrypting the rest of
        // the text with the first cipher block as IV must give the rest of the cipher.
        Assert.Equal(cipher[8..], TDES.Encrypt(Plain[8..], key, cipher[..8]));
        // The text is 24 bytes, three whole blocks; padding then adds a block of its own, which
        // makes 32.
        Assert.Equal((32, Plain), (cipher.Length, TDES.Decrypt(cipher, key, zeros)));
        // The first block alone ends in text and not in valid padding, so it is rejected.
        Assert.ThrowsAny<CryptographicException>(() => TDES.Decrypt(cipher[..8], key, zeros));
    }

    // Cipher texts made apart from this code, in the standard two- and three-key CBC modes.
    private const string TwoKeys = "8F1D6E2C4B0A7935D2C7E4F6A1B38590", ThreeKeys = TwoKeys + "3A6B5C4D7E8F9012";
    private const string IV = "1F2E3D4C5B6A7988";

    /// <summary>
    /// The key's length, 16 or 24 bytes, is all that tells the two modes apart. The texts cover
    /// both kinds of padding: 29 bytes are filled up to 32, while eight characters of three bytes
    /// make 24, which gains a whole block.
    /// </summary>
    [Theory]
    [InlineData(TwoKeys, "", "52KlXvpJLR4=")]
    [InlineData(TwoKeys, "The worker dozes at his desk.", "pZPTrbjid7BilhBuEOQO2TeIoSiCZh306jcFek9cmow=")]
    [InlineData(TwoKeys, "眠い社員、ねむい", "qVcNafOjVwiwBQxwi4u52/ArU4IGej91rK59g6zJJ54=")]
    [InlineData(ThreeKeys, "", "K9lFQbxw97w=")]
    [InlineData(ThreeKeys, "The worker dozes at his desk.", "qVajNS0w9pzIzIRhG0N2hFZCeNpe6tJaaWYgpfTlA30=")]
    [InlineData(ThreeKeys, "眠い社員、ねむい", "/Tn6vV7bwRRGh+2YEyqXYsYM5MaMPggTaA7/ZcGXw6w=")]
    public void TheCipherAgreesWithTheStandardForTwoAndThreeKeys(string key, string plain, string cipher)
    {
        var (keyBytes, iv) = (Convert.FromHexString(key), Convert.FromHexString(IV));

        Assert.Equal(cipher, Convert.ToBase64String(TDES.Encrypt(plain, keyBytes, iv)));
        Assert.Equal(plain, TDES.Decrypt(Convert.FromBase64String(cipher), keyBytes, iv));
    }

    // One that differs from the three keys in its last two bytes, under which the padding of the desk's text still fits.
    private const string WrongKey = "8F1D6E2C4B0A7935D2C7E4F6A1B385903A6B5C4D7E8F0616";

    // Nothing at all, of which the standard's command-line tool says "bad decrypt"; the desk's text with one bit of its
    // first block flipped, and the desk's text under the wrong key, which that tool decrypts to bytes that are not UTF-8.
    [Theory]
    [InlineData(ThreeKeys, "")]
    [InlineData(ThreeKeys, "qFajNS0w9pzIzIRhG0N2hFZCeNpe6tJaaWYgpfTlA30=")]
    [InlineData(WrongKey, "qVajNS0w9pzIzIRhG0N2hFZCeNpe6tJaaWYgpfTlA30=")]
    public void WhatDoesNotDecryptToTextIsACryptographicError(string key, string cipher)
    {
        var (keyBytes, iv) = (Convert.FromHexString(key), Convert.FromHexString(IV));

        // Assert.Throws accepts this exact type only, so a failure to decode the bytes as UTF-8
        // must come out as the same exception as bad padding.
        Assert.Throws<CryptographicException>(() => TDES.Decrypt(Convert.FromBase64String(cipher), keyBytes, iv));
    }

    [Theory]
    [InlineData(TwoKeys, "e227893faec5ac9c26f6e0bfc5315e49f813a5285c34d30be81dbc9e1f56cec7")]
    [InlineData(ThreeKeys, "d0ee9fde678a5bc91e7bdd9b7620d76c7456b50b7a7b4e5dbd3786a1ee269ed4")]
    public void ALongTextIsEncryptedAsTheStandardDoesAndComesBackWhole(string key, string cipherDigest)
    {
        // 6500 bytes: several times what the streams buffer, with characters that straddle their edges.
        var plain = string.Concat(Enumerable.Repeat("眠いworker ", 500));
        var (keyBytes, iv) = (Convert.FromHexString(key), Convert.FromHexString(IV));

        var cipher = TDES.Encrypt(plain, keyBytes, iv);

        // A digest stands in for the cipher of 6504 bytes: 6500 leave 4 over in blocks of 8, and
        // padding adds 4.
        Assert.Equal(cipherDigest, Convert.ToHexStringLower(SHA256.HashData(cipher)));
        Assert.Equal(plain, TDES.Decrypt(cipher, keyBytes, iv));
    }

    [Fact]
    public void ADeepCopyKeepsGridsAndCyclesAndSharesNothingThatCanChange()
    {
        var source = new Desk { name = null, drawers = new Desk?[2, 3], papers = [1, 2] };
        // The inner desk points back to its owner, which makes a cycle through the grid.
        source.drawers[1, 2] = new Desk { name = "inner", neighbour = source };

        var copy = CopyHelper.DeepCopy(source);
        // Done after the copy, so a list that was shared would now be empty in both.
        source.papers.Clear();

        // The source's name is null, yet the copy has "unnamed": a null is passed over and the
        // value from the field's initialiser stays.
        Assert.Equal(("unnamed", "inner"), (copy.name, copy.drawers![1, 2]!.name));
        // The cycle has to close on the copy and not lead back to the source.
        Assert.Same(copy, copy.drawers[1, 2]!.neighbour);
        Assert.NotSame(source.drawers[1, 2], copy.drawers[1, 2]);
        Assert.Equal([1, 2], copy.papers);
    }

    [Fact]
    public void DeepCopiesKeepWhatABaseClassHoldsPrivatelyAndAFieldCopyOnlyWhatItsTypeLists()
    {
        // Sets the two fields called number apart: 7 in CabinetDrawer and, through Fill, 3 in
        // Drawer.
        var source = new CabinetDrawer { Cabinet = 7 };
        source.Fill(3, 1, 2);
        var plain = new PlainDrawer();
        plain.Fill(3);

        var copy = CopyHelper.DeepCopy(source);
        var filled = new CabinetDrawer();
        CopyHelper.DeepCopy(source, filled);
        Drawer shallow = new CabinetDrawer();
        // A field copy looks at the object's real type, not at the declared Drawer, and takes what
        // that class itself declares: the 7 comes over, the base's private 3 and papers do not.
        CopyHelper.DataCopy(source, ref shallow);
        object tray = new Tray();
        // PlainDrawer declares no field itself, so the tray's number stays -1 although the base
        // holds a private field of that name.
        CopyHelper.DataCopy(plain, ref tray);
        // Adds to the source's own list; the deep copies still read "1 2", so they have lists of
        // their own.
        source.Inside.Papers.Add(9);

        Assert.All([copy, filled], drawer => Assert.Equal((7, 3, "1 2"), drawer.Contents));
        Assert.Equal(-1, ((Tray)tray).number);
        Assert.Equal((7, 0, ""), ((CabinetDrawer)shallow).Contents);
    }

    [Fact]
    public void CopiesTakeNoSubscriptions()
    {
        var heard = new List<string>();
        var source = new DoorBell { tone = "dong" };
        source.Rang += () => heard.Add("source rang");
        source.zEvPressed.Subscribe(() => heard.Add("source pressed"));
        var (target, shallow) = (new DoorBell(), new DoorBell());
        // The target's own subscription must outlive the copy into it, while those of the source
        // must not come along. That leaves one entry after three bells are rung and pressed.
        target.Rang += () => heard.Add("target rang");

        var copy = CopyHelper.DeepCopy(source);
        CopyHelper.DeepCopy(source, target);
        CopyHelper.DataCopy(source, ref shallow);
        foreach (var bell in new[] { copy, target, shallow })
        {
            bell.Ring();
            bell.zEvPressed.Invoke();
        }

        Assert.Equal(["target rang"], heard);
        Assert.Equal(["dong", "dong", "dong"], new[] { copy.tone, target.tone, shallow.tone });
    }

    [Fact]
    public void ACopyLeavesTheEnginesAccountOfAnAssetAlone()
    {
        using var app = new TestApp();
        var (source, target, doomed) = (new Memo { text = "fresh" }, new Memo(), new Memo());
        // The two assets end differently: target is torn down here, while doomed is only marked
        // and goes at the next step.
        target.DestroyNow();
        doomed.Destroy();

        CopyHelper.DeepCopy(source, target);
        var copied = (target.text, target.IsAlive);
        // Copying an asset that is marked for destruction gives one that is alive and unmarked.
        var copy = CopyHelper.DeepCopy(doomed);
        // The copy has not revived target, so this brings no second teardown. The two counted are
        // target's first and doomed's in the step below.
        target.DestroyNow();
        app.Step();

        Assert.Equal(("fresh", false), copied);
        Assert.Equal((false, true), (copy.IsDoomed, copy.IsAlive));
        Assert.Equal(2, Memo.teardowns);
    }

    [Fact]
    public void ACopiedTableAndSetFindTheirCopiedKeys()
    {
        var desk = new Desk();
        // A Desk has no equality of its own, so it is hashed by identity. The copied key hashes
        // differently, and the lookups work only if table and set are filled anew with the copied
        // keys.
        var source = new Office { seats = { [desk] = 4 }, taken = [desk] };

        var copy = CopyHelper.DeepCopy(source);

        var copied = Assert.Single(copy.seats.Keys);
        Assert.NotSame(desk, copied);
        Assert.Equal(4, copy.seats[copied]);
        // Table and set held one desk between them, and their copies must share one as well.
        Assert.Contains(copied, copy.taken);
    }

    [Fact]
    public void ATableKeyedByTextIsCopiedAndStillFindsItsEntries()
    {
        var source = new Dictionary<string, Desk> { ["corner"] = new() { papers = [5] } };
        Dictionary<string, Desk>[] copies = [CopyHelper.DeepCopy(source), CopyHelper.BinaryCopy(source)!];
        // Emptying the source's list would show in either copy if it were shared.
        source["corner"].papers.Clear();
        Assert.All(copies, copy => Assert.Equal([5], copy["corner"].papers));
    }

    [Fact]
    public void ADataCopyTakesOnlyTheFieldsThatShareAName()
    {
        // Held as object so that the fields are found on the real types: Label and Desk have only
        // name in common, and the papers stay as they were.
        object target = new Desk { papers = [4] };

        CopyHelper.DataCopy<object>(new Label { name = "mine" }, ref target);

        Assert.Equal(("mine", 4), (((Desk)target).name, ((Desk)target).papers[0]));
    }

    [Fact]
    public void ABinaryCopyKeepsSubclassesAndCyclesButNeedsASerialisableType()
    {
        var source = new Desk { papers = [3] };
        // The field is declared as Desk but holds a subclass that points back, which tests both
        // the real type and the cycle.
        source.neighbour = new StandingDesk { neighbour = source };

        var copy = CopyHelper.BinaryCopy(source)!;

        Assert.NotSame(source, copy);
        Assert.Same(copy, Assert.IsType<StandingDesk>(copy.neighbour).neighbour);
        Assert.Equal([3], copy.papers);
        // Label is not marked as serialisable.
        Assert.Throws<ArgumentException>(() => CopyHelper.BinaryCopy(new Label()));
    }

    [Fact]
    public void ARecordComesBackFromTheStore()
    {
        using var app = new TestApp();

        // Infinity has no number form in standard JSON, so this checks that the store still brings
        // it back.
        var farOff = new Vector2(1, float.PositiveInfinity);
        ZPlayerPrefs.SetJson("label", new Label { name = "眠い", place = farOff, ink = new Color(1, 0.5f, 0) });

        var label = ZPlayerPrefs.GetJson<Label>("label")!;
        Assert.Equal(("眠い", farOff, new Color(1, 0.5f, 0)), (label.name, label.place, label.ink));
        // A key that was not stored gives null and no exception.
        Assert.Null(ZPlayerPrefs.GetJson<Label>("other"));
    }

    [Serializable]
    public class Desk
    {
        public string? name = "unnamed";
        public Desk? neighbour;
        public List<int> papers = [];
        /// <summary>
        /// Kept out of serialisation by the attribute; DeepCopy is expected to copy it all the
        /// same.
        /// </summary>
        [NonSerialized] public Desk?[,]? drawers;
    }

    [Serializable]
    public sealed class StandingDesk : Desk;

    public class Drawer
    {
        private int number;

        private List<int> Papers { get; set; } = [];

        /// <summary>
        /// Hands out the list itself and not a copy, which lets a test change it from outside.
        /// </summary>
        public (int Number, List<int> Papers) Inside => (number, Papers);

        public void Fill(int number, params int[] papers) => (this.number, Papers) = (number, [.. papers]);
    }

    public sealed class CabinetDrawer : Drawer
    {
        // A field of the same name as the base's, which hides nothing: each class keeps its own.
        private int number;

        public int Cabinet { get => number; init => number = value; }

        /// <summary>
        /// The papers are joined into text because tuples would compare two lists by reference.
        /// </summary>
        public (int Cabinet, int Number, string Papers) Contents => (Cabinet, Inside.Number, string.Join(' ', Inside.Papers));
    }

    /// <summary>All that it holds, its base keeps private.</summary>
    public sealed class PlainDrawer : Drawer;

    public sealed class Tray
    {
        /// <summary>
        /// Starts at a value that no test fills in, so an unwanted copy would be seen.
        /// </summary>
        public int number = -1;
    }

    public class Bell
    {
        /// <summary>
        /// The event's backing field is private to this class, so a DoorBell holds its subscribers
        /// in its base, where only a copy that looks at base classes finds them.
        /// </summary>
        public event Action? Rang;

        public void Ring() => Rang?.Invoke();
    }

    public sealed class DoorBell : Bell
    {
        public readonly ZEvent zEvPressed = new();
        public string tone = "ding";
    }

    public sealed class Memo : DataAsset
    {
        // Static, so that no copy touches it; one test alone reads it.
        public static int teardowns;

        public string text = "";

        protected override void OnDestroy() => teardowns++;
    }

    public sealed class Office
    {
        public Dictionary<Desk, int> seats = [];
        public HashSet<Desk> taken = [];
    }

    public sealed class Label
    {
        public string name = "";
        public Vector2 place;
        public Color ink;
    }
}
