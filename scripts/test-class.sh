#!/usr/bin/env bash
# Runs test classes in one process, keeps its output and results in logs, and shows the output only when it fails:
#   test-class.sh ASSEMBLY LOG_FOLDER CLASS...
assembly=$1 log=$2/$3
shift 2
classes=()
for class in "$@"; do classes+=(-class "$class"); done

# A display of its own: on a shared one, another test's window would take the focus and with it the held keys.
coproc XVFB { exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -noreset 2>/dev/null; }
trap "kill $XVFB_PID" EXIT
read -r -u "${XVFB[0]}" display || { echo "FAILED  $*: no virtual display would start"; exit 1; }
export DISPLAY=:$display
unset WAYLAND_DISPLAY

if timeout 20m dotnet "$assembly" "${classes[@]}" -noLogo -noColor -xml "$log.xml" >"$log" 2>&1; then
    echo "ok      $* ($SECONDS s)"
else
    echo "FAILED  $*"$'\n'"$(cat "$log")"
    exit 1
fi
