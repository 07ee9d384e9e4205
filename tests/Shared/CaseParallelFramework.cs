using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace HalvicMobile.Testing;

/// <summary>
/// Runs every test case on its own, side by side with the others, rather than one class's cases one after
/// another: a few classes hold most of the slow cases, and a class is only as fast as its cases in a row.
/// A case still gets a fresh instance of its class, as before. Collections declared with
/// <see cref="CollectionDefinitionAttribute"/> stay whole, so cases that share a fixture or must not run
/// beside others are kept as their declaration says.
/// </summary>
public sealed class CaseParallelFramework(IMessageSink diagnosticMessageSink) : XunitTestFramework(diagnosticMessageSink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sourceInformationProvider, IMessageSink diagnosticMessageSink)
        : XunitTestFrameworkExecutor(assemblyName, sourceInformationProvider, diagnosticMessageSink)
    {
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            var alone = testCases.Select(Alone).ToList();
            using var runner = new XunitTestAssemblyRunner(TestAssembly, alone, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }

        /// <summary>The case in a collection of its own, unless its class belongs to a declared collection.</summary>
        private IXunitTestCase Alone(IXunitTestCase testCase)
        {
            var testClass = testCase.TestMethod.TestClass;
            if (testClass.TestCollection.CollectionDefinition is not null)
                return testCase;
            var collection = new TestCollection(testClass.TestCollection.TestAssembly, null, $"{testClass.Class.Name} {testCase.UniqueID}");
            var method = new TestMethod(new TestClass(collection, testClass.Class), testCase.TestMethod.Method);
            // Display names as the runner's defaults give them, which this project does not change; the
            // case keeps its id, by which the runner knows the case it discovered.
            var id = testCase.UniqueID;
            return testCase.GetType() == typeof(XunitTestCase)
                ? new AloneCase(DiagnosticMessageSink, method, testCase.TestMethodArguments, id)
                : testCase.GetType() == typeof(XunitTheoryTestCase)
                    ? new AloneTheory(DiagnosticMessageSink, method, id)
                    : testCase;
        }
    }

    /// <summary>A case with the id it was discovered under, which the runner reports its result by.</summary>
    public sealed class AloneCase : XunitTestCase
    {
        private string id = "";

        [Obsolete("Called by the de-serializer; should only be called by deriving classes for de-serialization purposes")]
        public AloneCase()
        {
        }

        public AloneCase(IMessageSink diagnosticMessageSink, ITestMethod testMethod, object[] arguments, string id)
            : base(diagnosticMessageSink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, testMethod, arguments) => this.id = id;

        protected override string GetUniqueID() => id;

        public override void Serialize(IXunitSerializationInfo data)
        {
            base.Serialize(data);
            data.AddValue("Id", id);
        }

        public override void Deserialize(IXunitSerializationInfo data)
        {
            id = data.GetValue<string>("Id");
            base.Deserialize(data);
        }
    }

    /// <summary>A theory whose rows are found as it runs, with the id it was discovered under.</summary>
    public sealed class AloneTheory : XunitTheoryTestCase
    {
        private string id = "";

        [Obsolete("Called by the de-serializer; should only be called by deriving classes for de-serialization purposes")]
        public AloneTheory()
        {
        }

        public AloneTheory(IMessageSink diagnosticMessageSink, ITestMethod testMethod, string id)
            : base(diagnosticMessageSink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, testMethod) => this.id = id;

        protected override string GetUniqueID() => id;

        public override void Serialize(IXunitSerializationInfo data)
        {
            base.Serialize(data);
            data.AddValue("Id", id);
        }

        public override void Deserialize(IXunitSerializationInfo data)
        {
            id = data.GetValue<string>("Id");
            base.Deserialize(data);
        }
    }
}
