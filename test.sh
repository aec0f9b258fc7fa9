#!/usr/bin/env bash
# Builds everything, checks the content and runs the tests: all of them, or the classes whose name matches a pattern.
#   ./test.sh [--seed N] [--alone] [PATTERN]
#   --seed N  shares the classes out among the processes, and orders them within each, by a draw from N, so that a class
#             meets other neighbours and the same ones again with the same N
#   --alone   runs each class in a process of its own
set -euo pipefail
cd "$(dirname "$0")"
packing=()
while [[ ${1:-} == --* ]]; do
    case $1 in
        --seed) [[ ${2:-} =~ ^[0-9]+$ ]] || { echo "--seed takes a whole number" >&2; exit 2; }
            packing+=(-v "seed=$2") && export TEST_ORDER_SEED=$2 && shift 2 ;;
        --alone) packing+=(-v alone=1) && shift ;;
        *) echo "usage: ./test.sh [--seed N] [--alone] [PATTERN]" >&2; exit 2 ;;
    esac
done
pattern=${1:-}

scripts/install-packages.sh
dotnet build --configuration Release --verbosity quiet --nologo

tests=artifacts/bin/Skidvale.Tests/release/Skidvale.Tests.dll
logs=artifacts/test-logs
export SDL_AUDIO_DRIVER=dummy
rm -rf "$logs" && mkdir -p "$logs"
status=0

# The content check runs beside the tests and shows what it found when they are done.
check=artifacts/check.log
if [[ -z $pattern ]]; then
    dotnet artifacts/bin/Skidvale.Tools/release/Skidvale.Tools.dll check >"$check" 2>&1 &
    checking=$!
fi

# A process runs one game at a time, and so one test at a time: several processes run side by side, each with a share of
# the classes.
dotnet "$tests" -list classes -noLogo -noColor | grep '^Skidvale\.' | grep -E -- "$pattern" |
    awk -v jobs="$(nproc)" "${packing[@]}" -f scripts/test-groups.awk scripts/test-seconds.txt - |
    xargs --no-run-if-empty --max-procs="$(nproc)" --max-lines=1 scripts/test-class.sh "$tests" "$logs" || status=1

if [[ -n ${checking:-} ]]; then
    wait "$checking" || status=1
    cat "$check"
fi

# What each class took, for scripts/test-seconds.txt once the tests have changed much.
if [[ -z $pattern ]]; then
    {
        echo "# Seconds that each test class's tests took in a run of all of them, one process a core on $(nproc) cores:"
        echo "# what ./test.sh writes to artifacts/test-seconds.txt after such a run."
        cat "$logs"/*.xml | grep -o '<test [^>]*' | sed -nE 's/.* time="([^"]*)".* type="([^"]*)".*/\1 \2/p' |
            awk '{ seconds[$2] += $1 } END { for (name in seconds) printf "%.1f %s\n", seconds[name], name }' | sort -rn
    } >artifacts/test-seconds.txt || true
fi

cat "$logs"/*.counts 2>/dev/null | awk '{ passed += $1; failed += $2; skipped += $3 }
    END { printf "%d passed, %d failed, %d skipped\n", passed, failed, skipped }'
exit $status
