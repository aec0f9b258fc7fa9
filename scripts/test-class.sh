#!/usr/bin/env bash
# Runs test classes in one process, keeps its output and results in logs, and shows the output only when it fails:
#   test-class.sh ASSEMBLY LOG_FOLDER EXPECTED_SECONDS CLASS...
# Writes LOG.counts, "PASSED FAILED SKIPPED". A process that dies or outstays its time counts each of its tests as failed.
# TEST_ORDER_SEED, when set, is the seed that orders the classes and tests within the process.
assembly=$1 log=$2/$4 expected=$3
shift 3
classes=()
for class in "$@"; do classes+=(-class "$class"); done

# Far beyond what a loaded machine adds, yet short of leaving a hung test to run all day.
limit=$((120 + 6 * expected))

# A display of its own: on a shared one, another test's window would take the focus and with it the held keys.
coproc XVFB { exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -noreset 2>/dev/null; }
trap "kill $XVFB_PID" EXIT
read -r -u "${XVFB[0]}" display || display=
export DISPLAY=:$display
unset WAYLAND_DISPLAY

if [[ -z $display ]]; then
    echo "no virtual display would start" >"$log"
    status=1
else
    timeout --kill-after=30s "${limit}s" dotnet "$assembly" ${TEST_ORDER_SEED:+":$TEST_ORDER_SEED"} "${classes[@]}" -noLogo -noColor -xml "$log.xml" \
        >"$log" 2>&1
    status=$?
    ((status != 124)) || echo "Stopped after ${limit} s." >>"$log"
fi

if ! awk -F'[:,] *' '/ Total: / { printf "%d %d %d\n", $2 - $4 - $6 - $8, $4 + $6, $8; found = 1 } END { exit !found }' "$log" \
    >"$log.counts"; then
    tests=$(timeout 5m dotnet "$assembly" "${classes[@]}" -list tests -preEnumerateTheories -noLogo -noColor | grep -c .)
    echo "0 ${tests:-1} 0" >"$log.counts"
    echo "The process ended before it had run its tests." >>"$log"
    status=1
elif ((status != 0)); then
    # It failed after its tests had passed, in its cleaning up: that is a failure too.
    read -r passed failed skipped <"$log.counts"
    echo "$passed $((failed > 0 ? failed : 1)) $skipped" >"$log.counts"
fi

if ((status == 0)); then
    echo "ok      $* ($SECONDS s)"
else
    echo "FAILED  $*"$'\n'"$(cat "$log")"
    exit 1
fi
