/*
 * Collects marked methods by reflection into two maps, one for each test mode, from group name to
 * an ordered list. The constructor does the search, RunAllMethodsEdit then steps through the
 * edit-mode nodes, and SaveToJson writes whatever outcome each node holds at that moment. The
 * nodes carry the results, so the run must be finished before saving.
 */
using System.Collections;
using System.Reflection;
using BDCore.Utils;
using NodeGroups = System.Collections.Generic.Dictionary<string, System.Collections.Generic.List<BDCore.UnitTest.BDUnitTestNodeInfo>>;

namespace BDCore.UnitTest;

/// <summary>Finds the marked tests in all loaded code, runs the edit-mode ones in turn, and writes their results.</summary>
public sealed class BDUnitTestNodeManager
{
    const string RESULTS_FOLDER = "BDTools/tmp";
    /// <summary>
    /// DeclaredOnly keeps an inherited test from being found again on each subclass. Instance
    /// methods are included, so a marked method that is not static is listed and then fails when
    /// run, instead of going unnoticed.
    /// </summary>
    const BindingFlags OWN_METHODS =
        BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    NodeGroups m_nodeInfoGroupEDIT = [], m_nodeInfoGroupPLAY = [];

    public BDUnitTestNodeManager() => GetAllAtributes();

    public sealed class NodeList
    {
        public List<BrindleUnitTestInfo> UnitTestInfo = [];
    }

    public sealed record BrindleUnitTestInfo(string GroupName, string TestName, int Priority, bool Result);

    public NodeGroups NodeInfoGroupEDIT => m_nodeInfoGroupEDIT;
    public NodeGroups NodeInfoGroupPLAY => m_nodeInfoGroupPLAY;

    /// <summary>
    /// Calling this again replaces both maps with new nodes, and the earlier results go with the
    /// old ones.
    /// </summary>
    public void GetAllAtributes()
    {
        BDUnitTestNodeInfo[] nodes =
        [
            .. from assembly in AppDomain.CurrentDomain.GetAssemblies()
               where CanHoldTests(assembly)
               from type in assembly.GetTypes()
               from method in type.GetMethods(OWN_METHODS)
               from mark in method.GetCustomAttributes<BDUnitTestAttribute>(inherit: false)
               select new BDUnitTestNodeInfo(method, mark),
        ];
        m_nodeInfoGroupEDIT = Group(nodes, UnitTestType.EDIT_MODE);
        m_nodeInfoGroupPLAY = Group(nodes, UnitTestType.PLAY_MODE);
    }

    /// <summary>A task that starts each test when the one before has reported.</summary>
    public IEnumerator RunAllMethodsEdit()
    {
        foreach (BDUnitTestNodeInfo node in m_nodeInfoGroupEDIT.Values.SelectMany(group => group))
        {
            node.Start();
            // The flag is checked straight after the start, so a test that reports at once costs
            // no frame. There is no time limit: a test that never reports holds up all those after
            // it.
            while (!node.OnFinishedCallback)
                yield return null;
        }
    }

    /// <summary>
    /// A node that has not run is written with a false result, just like one that failed.
    /// </summary>
    public void SaveToJson(NodeGroups map, string modeType)
    {
        var results = new NodeList();
        foreach (BDUnitTestNodeInfo node in map.Values.SelectMany(group => group))
            results.UnitTestInfo.Add(new BrindleUnitTestInfo(node.m_groupName, node.m_testName, node.m_priotity, node.OutputCallback));
        string json = RecordJson.ToJson(results, indented: true);
        FileUtils.CreateWriteTextFile(RESULTS_FOLDER, $"BrindleUnitTestResults_{modeType}.json", json);
    }

    /// <summary>Does nothing: play-mode tests are only listed.</summary>
    public void InvokeAllTestMethods() { }

    /// <summary>Only code that knows the attribute can carry it, which spares searching the whole framework.</summary>
    static bool CanHoldTests(Assembly assembly)
    {
        Assembly kit = typeof(BDUnitTestAttribute).Assembly;
        // The kit's own assembly is tested separately because it does not list itself among its
        // references.
        return assembly == kit || assembly.GetReferencedAssemblies().Any(name => name.Name == kit.GetName().Name);
    }

    /// <summary>
    /// Sorting comes before grouping, and GroupBy keeps that order, so priorities 20, 5, 10 in one
    /// group become 5, 10, 20. The sort is stable: tests with equal priority stay in the order they
    /// were found.
    /// </summary>
    static NodeGroups Group(BDUnitTestNodeInfo[] nodes, UnitTestType type) => nodes
        .Where(node => node.m_unitTestType == type)
        .OrderBy(node => node.m_groupName, StringComparer.Ordinal).ThenBy(node => node.m_priotity)
        .GroupBy(node => node.m_groupName)
        .ToDictionary(group => group.Key, group => group.ToList());
}
